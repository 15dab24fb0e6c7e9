namespace Quib.Game;

/// <summary>A cloud of planks of a whole number of units: sets its middle, its two ends and its box as it is made.</summary>
public sealed class ObjectWoodCloud : Component
{
    const float ColliderHeight = 0.8f;

    [Authored]
    SpriteRenderer m_leftPart = null!;

    [Authored]
    SpriteRenderer m_rightPart = null!;

    /// <summary>The middle, whose width the rest follows.</summary>
    [Authored]
    SpriteRenderer? m_refSizeRenderer;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>How much wider the box is than the middle.</summary>
    [Authored]
    float m_colliderOffset = 2;

    protected override void OnCreate() => UpdateSize();

    public void UpdateSize()
    {
        if (m_refSizeRenderer is null)
        {
            Log.Error("Chua co sprite ref kia anh Quel");
            return;
        }
        UpdateBorderPos();
        UpdateColliderSize();
    }

    public void UpdateBorderPos()
    {
        if (m_refSizeRenderer is not { } middle)
            return;
        middle.Size = new(MathF.Truncate(middle.Size.X), 1);
        var half = middle.Size.X / 2;
        m_leftPart.Transform.LocalPosition = m_leftPart.Transform.LocalPosition with { X = -0.5f - half };
        m_rightPart.Transform.LocalPosition = m_rightPart.Transform.LocalPosition with { X = half + 0.5f };
    }

    public void UpdateColliderSize()
    {
        if (m_refSizeRenderer is { } middle)
            m_collider.Size = new(middle.Size.X + m_colliderOffset, ColliderHeight);
    }
}
