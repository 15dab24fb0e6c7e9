namespace Quib.Game;

/// <summary>Sizes a seesaw's plank and its box to one length as it is made.</summary>
public sealed class ObjectSeesaw : Component
{
    /// <summary>The box stops short of the drawn ends by this, so that their round tips are not stood on in the air.</summary>
    public const float EndInset = 0.18f;

    [Authored]
    float m_size = 7;

    [Authored]
    SpriteRenderer m_floor = null!;

    [Authored]
    BoxCollider m_box = null!;

    protected override void OnCreate() => UpdateSize();

    public void UpdateSize()
    {
        m_floor.Size = m_floor.Size with { X = m_size };
        m_box.Size = m_box.Size with { X = m_size - EndInset };
    }
}
