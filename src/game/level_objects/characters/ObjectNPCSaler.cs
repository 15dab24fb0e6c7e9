namespace Quib.Game;

/// <summary>
/// The seller: greets the hero once as he comes near, opens the shop of the level when the level asks, and goes in a
/// puff once that shop has closed.
/// </summary>
public sealed class ObjectNPCSaler : ObjectNPC
{
    [Authored]
    Template? m_fxExplosion;

    [Authored]
    AudioClip? m_audioHello;

    [Authored]
    AudioClip? m_audioWelcome;

    [Authored]
    AudioClip? m_audioBye;

    bool m_opened;
    bool m_leaving;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(MainController.closePopupEvent, OnClosePopup);
    }

    protected override void PlayerIn()
    {
        if (isActived)
            return;

        SoundManager.PlayEffect(m_audioHello);
        SoundManager.PlayEffect(m_audioWelcome);
        isActived = true;
        if (funnyAnimations.Count > 0)
            PlayOnce(funnyAnimations[0]);
    }

    public void OpenShop()
    {
        if (m_opened)
            return;

        m_opened = true;
        MainController.OpenPopup(PopupType.ShopIngame, true);
        TrackingManager.ImpressionNPCSaler(MainModel.gameInfo.level, MainModel.gameInfo.world);
    }

    /// <summary>Whoever opened the shop, its closing takes every seller of the level away.</summary>
    public void OnClosePopup(PopupType type, bool playAnim)
    {
        if (type != PopupType.ShopIngame || m_leaving)
            return;

        m_leaving = true;
        Run(ILeave());
    }

    IEnumerable<Wait> ILeave()
    {
        // The shop shrinks away over him: were he to go at once, his puff would be over before he could be seen again.
        yield return Wait.Until(static () =>
            Scene.Find<PopupManager>() is not { } popups || !popups.Shown.Contains(PopupType.ShopIngame)
        );
        SoundManager.PlayEffect(m_audioBye);
        m_fxExplosion?.Spawn(Object.Parent, Transform.Position, rotation: 0);
        Object.Destroy();
    }
}
