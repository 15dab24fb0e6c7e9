namespace Quib.Game;

/// <summary>The sky of a level: rain falls over a stretch as wide as the zone, and the camera greys and sounds it.</summary>
public sealed class ObjectWeather : Component
{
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
}
