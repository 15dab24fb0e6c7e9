namespace Quib.Game;

/// <summary>
/// A strip of thorny flax, as wide as it is authored: two halves, each pushing what touches it away and hurting it. The
/// two health models differ only in the blows, which their halves deal.
/// </summary>
public abstract class FlaxStrip : Component
{
    [Authored]
    float m_width = 5;

    [Authored]
    int m_forceMagnitude = 10000;

    [Authored]
    BoxCollider m_left = null!;

    [Authored]
    BoxCollider m_right = null!;

    [Authored]
    SpriteRenderer m_item = null!;

    [Authored]
    bool m_instantKill;

    public bool InstantKill => m_instantKill;

    // Laid out from the width as it is made, so that a level gives the width alone.
    protected override void OnCreate()
    {
        ResizeWidth();
        UpdateForce();
    }

    /// <summary>Each half takes half the width, side by side about the middle, and the picture spans both.</summary>
    public void ResizeWidth()
    {
        var half = m_width * 0.5f;
        m_left.Size = new(half, m_left.Size.Y);
        m_right.Size = new(half, m_left.Size.Y);
        var y = m_left.Transform.LocalPosition.Y;
        m_left.Transform.LocalPosition = new(-half * 0.5f, y);
        m_right.Transform.LocalPosition = new(half * 0.5f, y);
        m_item.Size = m_item.Size with { X = m_width };
    }

    public void UpdateForce()
    {
        foreach (var half in (ReadOnlySpan<BoxCollider>)[m_left, m_right])
            half.Object.Require<AreaEffector>().Force = m_forceMagnitude;
    }
}
