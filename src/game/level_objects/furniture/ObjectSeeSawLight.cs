namespace Quib.Game;

/// <summary>A seesaw with a lamp at each end: sizes its plank and box, and sets the lamps at the ends.</summary>
public sealed class ObjectSeeSawLight : Component
{
    /// <summary>The plank's picture is this much taller than what is stood on.</summary>
    const float FloorInset = 0.25f;

    /// <summary>How far in from each end of the box a lamp sits.</summary>
    const float LampInset = 0.5f;

    [Authored]
    float m_size = 5;

    [Authored]
    SpriteRenderer m_floor = null!;

    [Authored]
    BoxCollider m_floorCollider = null!;

    [Authored]
    float m_lightInner = 1;

    [Authored]
    float m_lightOutter = 3;

    [Authored]
    PointLight m_leftLight = null!;

    [Authored]
    PointLight m_rightLight = null!;

    protected override void OnCreate()
    {
        UpdateSize();
        UpdateLightSize();
    }

    public void UpdateSize()
    {
        m_floor.Size = m_floor.Size with { X = m_size };
        m_floorCollider.Size = new(m_size - ObjectSeesaw.EndInset, m_floor.Size.Y - FloorInset);
        var half = m_floorCollider.Size.X / 2;
        m_leftLight.Transform.LocalPosition = new(LampInset - half, 0);
        m_rightLight.Transform.LocalPosition = new(half - LampInset, 0);
    }

    public void UpdateLightSize()
    {
        foreach (var light in (PointLight[])[m_leftLight, m_rightLight])
            (light.InnerRadius, light.OuterRadius) = (m_lightInner, m_lightOutter);
    }
}
