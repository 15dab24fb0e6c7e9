namespace Quib.Engine;

public sealed partial class Particles : ICheckable
{
    /// <summary>Each particle takes one of them.</summary>
    [Authored]
    Sprite[] m_sprite = null!;

    [Authored]
    bool m_playOnEnable = true;

    /// <summary>Seconds from playing to the first particle.</summary>
    [Authored]
    float m_delay;

    /// <summary>How many appear at once, at the start.</summary>
    [Authored]
    int m_burst;

    /// <summary>Seconds that the stream lasts.</summary>
    [Authored]
    float m_duration = float.PositiveInfinity;

    /// <summary>Starts as if it had been streaming for a while.</summary>
    [Authored]
    bool m_prewarm;

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    [Authored]
    bool m_local;

    /// <summary>Goes on while the game is paused.</summary>
    [Authored]
    bool m_realTime;

    /// <summary>The way they set off, in degrees from the object's x axis.</summary>
    [Authored]
    Spread m_angle = new(0, 360);

    /// <summary>How far along that way they start.</summary>
    [Authored]
    Spread m_radius;

    /// <summary>Units per second.</summary>
    [Authored]
    Spread m_speed;

    [Authored]
    Spread m_rotation;

    /// <summary>Degrees per second.</summary>
    [Authored]
    Spread m_spin;

    /// <summary>Turns each particle's x axis along its flight, in place of rotation and spin.</summary>
    [Authored]
    bool m_align;

    /// <summary>Units per second squared, downwards.</summary>
    [Authored]
    float m_gravity;

    /// <summary>The rate, per second, at which speed decays.</summary>
    [Authored]
    float m_drag;

    /// <summary>Multiplies the size over a particle's life.</summary>
    [Authored]
    float[] m_grow = [1];

    /// <summary>Opacity over a particle's life.</summary>
    [Authored]
    float[] m_fade = [1];

    /// <summary>Tint over a particle's life.</summary>
    [Authored]
    Color[] m_colors = [Color.White];

    /// <summary>The stream, in particles per second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>The size of the rectangle around the object in which they appear.</summary>
    [Authored]
    public Vector2 Area { get; set; }

    /// <summary>Seconds.</summary>
    [Authored]
    public Spread Life { get; set; } = 1;

    /// <summary>A particle's width in units; its height follows from its sprite.</summary>
    [Authored]
    public Spread Size { get; set; } = 1;

    public void Check(CheckReport report)
    {
        report.Require(m_burst > 0 || Rate > 0, "particles need a burst or a rate");
        report.Require(Life.Min > 0, "life must be above 0");
        report.Require(
            m_sprite is not [] && m_grow is not [] && m_fade is not [] && m_colors is not [],
            "sprite, grow, fade and colors cannot be empty lists"
        );
    }
}
