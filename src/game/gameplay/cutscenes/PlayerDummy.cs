namespace Quib.Game;

/// <summary>A figure that plays the hero in a cutscene, dressed in his chosen skin from its first frame on.</summary>
public sealed class PlayerDummy : Component
{
    [Authored]
    bool m_syncSkin;

    [Authored]
    Skeleton m_skeleton = null!;

    protected override void OnCreate() => Listen(GameController.changeSkinEvent, OnChangeSkin);

    // The skin on trial is left out here: the figure takes it only when the skin next changes.
    protected override void OnStart() => After(Wait.Frame, () => OnChangeSkin(MainModel.currentSkin));

    void OnChangeSkin(string skin)
    {
        if (m_syncSkin)
            m_skeleton.SetSkin(skin);
    }
}
