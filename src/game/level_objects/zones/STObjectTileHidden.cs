namespace Quib.Game;

/// <summary>A hidden room: the ground drawn over it fades away while the hero is inside, and comes back as he leaves.</summary>
public sealed class STObjectTileHidden : HeroZone
{
    const float FadeTime = 1;

    [Authored]
    TerrainCover m_tile = null!;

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

    protected override bool IsHero(Collider other) =>
        base.IsHero(other) && other.Object.Get<STPlayerController>() is not null;

    protected override void OnHeroEntered() => Fade(0);

    protected override void OnHeroLeft() => Fade(1);

    void Fade(float alpha)
    {
        m_tweener?.Kill();
        // Whatever tint the cover had, the room is shown and hidden in plain white.
        m_tile.Color = Color.White.WithAlpha(m_tile.Color.A);
        m_tweener = m_tile.FadeTo(alpha, FadeTime);
    }
}
