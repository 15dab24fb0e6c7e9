namespace Quib.Engine;

/// <summary>The pull of the air on a trailing bone: a spring that follows the opposite of its joint's velocity.</summary>
struct Drag
{
    const float Stiffness = 190;
    const float Damping = 15;

    /// <summary>Units a second. A teleport or an about-turn is no more than a gust.</summary>
    const float FastestWind = 22;

    Vector2? m_lastWorldPlace;
    Vector2 m_change;

    /// <summary>In the skeleton's own units a second.</summary>
    public Vector2 Wind { get; private set; }

    public void Follow(Vector2 joint, in Matrix3x2 toWorld, float seconds)
    {
        if (m_lastWorldPlace is { } last && Matrix3x2.Invert(toWorld, out var toSkeleton))
        {
            var wind = (Vector2.Transform(last, toSkeleton) - joint) / seconds;
            wind = wind.Normalized * MathF.Min(wind.Length(), FastestWind);

            // A longer step would make the spring fly apart.
            var step = MathF.Min(seconds, 2 * Time.Step);
            m_change += ((wind - Wind) * Stiffness - m_change * Damping) * step;
            Wind += m_change * step;
        }

        m_lastWorldPlace = Vector2.Transform(joint, toWorld);
    }
}
