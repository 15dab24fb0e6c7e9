namespace Quib.Game;

/// <summary>Shows a hit on its object's picture: a few quick blinks of a colour, or a tint that fades away.</summary>
public sealed class HurtFlashEffect : Component, ICheckable
{
    public const int DefaultFlashCount = 3;

    /// <summary>Blinks in a flash; a negative count gives the usual number.</summary>
    [Authored]
    public int flashCount = DefaultFlashCount;

    [Authored]
    public Color flashColor = Color.White;

    /// <summary>Seconds that each blink is on, and then off.</summary>
    [Authored]
    public float interval = 1f / 60;

    [Authored]
    public float fadeTime = 2;

    Routine? m_fadeTimer;

    Renderer Renderer => field ??= Object.Require<Renderer>();

    /// <summary>Blinks over whatever else shows, a flash already under way included.</summary>
    public void Flash() => Run(Blink());

    /// <summary>Tints the picture fully and lets the tint fade over <see cref="fadeTime"/>, starting over if it fades already.</summary>
    public void Fade()
    {
        m_fadeTimer?.Stop();
        m_fadeTimer = Run(FadeOut(fadeTime));
    }

    public void Check(CheckReport report) =>
        report.Require(Object.Get<Renderer>() is not null, "A hit flash needs a renderer on its object.");

    IEnumerable<Wait> Blink()
    {
        var count = flashCount < 0 ? DefaultFlashCount : flashCount;
        for (var i = 0; i < count; i++)
        {
            Tint(1);
            yield return Wait.Seconds(interval);
            Tint(0);
            yield return Wait.Seconds(interval);
        }
    }

    IEnumerable<Wait> FadeOut(float seconds)
    {
        var start = Time.Now;
        for (var left = seconds; left > 0; left = seconds - (Time.Now - start))
        {
            Tint(left / seconds);
            yield return Wait.Frame;
        }

        // Else the last frame's sliver of tint would stay for good.
        Tint(0);
    }

    void Tint(float amount) => Renderer.Fill = flashColor.WithAlpha(flashColor.A * amount);
}
