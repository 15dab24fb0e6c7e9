namespace Quib.Game;

/// <summary>A hidden room: the ground drawn over it fades away while the hero is inside, and comes back as he leaves.</summary>
public sealed class STObjectTileHidden : Component
{
    const float FadeTime = 1;

    [Authored]
    TerrainCover m_tile = null!;

    /// <summary>His body and his feet each enter and leave, so the room is left only when neither is in it.</summary>
    int m_heroContacts;

    Tween? m_tweener;

    protected override void OnCreate()
    {
        // Only the grid knows the room's shape, so the zone is made to fit it.
        var room = m_tile.Room;
        Object.Add<BoxCollider>(box =>
            (box.Size, box.Offset, box.IsTrigger) = (room.Size, Transform.ToLocal(room.Center), true)
        );
    }

    protected override void OnDestroy() => m_tweener?.Kill();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && m_heroContacts++ == 0)
            Fade(0);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsHero(other) && --m_heroContacts == 0)
            Fade(1);
    }

    void Fade(float alpha)
    {
        m_tweener?.Kill();
        m_tweener = m_tile.FadeTo(alpha, FadeTime);
    }

    static bool IsHero(Collider other) =>
        other.Object.Tag == "Player" && other.Object.Get<STPlayerController>() is not null;
}
