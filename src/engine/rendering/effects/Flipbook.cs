namespace Quib.Engine;

/// <summary>Shows a loop of sprites on its object's sprite renderer.</summary>
public sealed class Flipbook : Component, ICheckable
{
    [Authored]
    Sprite[] m_frames = null!;

    /// <summary>Frames per second.</summary>
    [Authored]
    float m_rate = 12;

    /// <summary>Frames that it lags for each unit along x, so that a wave runs down a row of them.</summary>
    [Authored]
    float m_ripple;

    SpriteRenderer m_renderer = null!;
    float m_frame;

    public void Check(CheckReport report)
    {
        report.Require(m_frames is not [], "a flipbook needs frames");
        report.Require(Object.Get<SpriteRenderer>() is not null, "a flipbook needs a SpriteRenderer beside it");
    }

    protected override void OnStart()
    {
        m_renderer = Object.Require<SpriteRenderer>();
        m_frame = -m_ripple * Transform.Position.X;
    }

    protected override void OnAnimate()
    {
        m_frame = Maths.Repeat(m_frame + m_rate * Time.Delta, m_frames.Length);
        m_renderer.Sprite = m_frames[(int)m_frame % m_frames.Length];
    }
}
