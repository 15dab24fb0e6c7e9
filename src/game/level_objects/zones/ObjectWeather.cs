namespace Quib.Game;

/// <summary>The sky of a level: rain falls over a stretch as wide as the zone, and the camera greys and sounds it.</summary>
public sealed class ObjectWeather : Component
{
    /// <summary>Beyond each side of the view, so that a camera that moves on finds rain already falling there.</summary>
    const float UnseenMargin = 6;

    [Authored]
    Weather m_weather;

    /// <summary>Its parent holds the rain, and is off until the level starts with it.</summary>
    [Authored]
    Particles m_rainEff = null!;

    /// <summary>The width it rains over.</summary>
    [Authored]
    float m_radius = 100;

    /// <summary>Drops a second, over the whole width.</summary>
    [Authored]
    float m_rate = 3000;

    // Fitted as it is made, so that a level gives the width and the rate alone.
    protected override void OnCreate()
    {
        UpdateSize();
        UpdateRate();
    }

    protected override void OnStart()
    {
        if (m_weather != Weather.Rain)
            return;
        GameController.UpdateWeather(Weather.Rain);
        m_rainEff.Object.Parent!.Active = true;
        m_rainEff.Play();
    }

    public void UpdateSize() => m_rainEff.Area = m_rainEff.Area with { X = m_radius };

    public void UpdateRate()
    {
        if (m_weather == Weather.Rain)
            m_rainEff.Rate = m_rate;
    }

    /// <summary>
    /// Rains only over what the camera sees of the stretch, and a margin that a drop falls through in its life, at
    /// the stretch's own density: drops elsewhere would fall unseen, and they cost every frame.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (m_weather != Weather.Rain || Camera.Main is not { } camera)
            return;

        var (half, centre, view) = (m_radius / 2, Transform.Position.X, camera.View);
        var (from, to) = (
            MathF.Max(view.Min.X - UnseenMargin, centre - half),
            MathF.Min(view.Max.X + UnseenMargin, centre + half)
        );
        // Out of sight it rains on where it was last seen, since rain that stops does not start again by itself.
        var width = to - from;
        if (width <= 0)
            return;

        var emitter = m_rainEff.Transform;
        emitter.Position = emitter.Position with { X = (from + to) / 2 };
        m_rainEff.Area = m_rainEff.Area with { X = width };
        m_rainEff.Rate = m_rate * width / m_radius;
    }
}
