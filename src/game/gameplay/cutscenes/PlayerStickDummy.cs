namespace Quib.Game;

/// <summary>A figure that plays the hero in a cutscene, in the skin he shows, on trial or not, each time it appears.</summary>
public sealed class PlayerStickDummy : Component
{
    [Authored]
    bool m_syncSkin;

    [Authored]
    Skeleton m_skeleton = null!;

    protected override void OnCreate() => Listen(GameController.changeSkinEvent, OnChangeSkin);

    protected override void OnEnable() => OnChangeSkin(MainModel.CurrentSkin);

    void OnChangeSkin(string skin)
    {
        if (m_syncSkin)
            m_skeleton.SetSkin(skin);
    }
}
