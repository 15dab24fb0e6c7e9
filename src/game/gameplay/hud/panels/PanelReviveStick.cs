namespace Quib.Game;

/// <summary>The revive popup that the level opens, with the hero waiting in his own skin.</summary>
public sealed class PanelReviveStick : PanelRevive
{
    [Authored]
    Skeleton m_characterSkeleton = null!;

    protected override PopupType Kind => PopupType.ReviveStick;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A profile that has chosen no skin yet keeps the one drawn.
        if (MainModel.currentSkin != "")
            m_characterSkeleton.SetSkin(MainModel.currentSkin);
    }
}
