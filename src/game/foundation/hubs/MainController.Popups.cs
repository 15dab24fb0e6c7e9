/*
 * Passes requests about popups, reward notices, worlds and modes from callers to whoever listens:
 * each public method raises its matching signal with the arguments it was given. The signals are
 * static, so all screens share them, and a reset puts new ones in their place. Introducing a mode
 * is the one call here that also records something itself.
 */
namespace Quib.Game;

public static partial class MainController
{
    public static Signal<PopupType, bool> openPopupEvent { get; private set; } = new();
    public static Signal<PopupType, bool> closePopupEvent { get; private set; } = new();

    /// <summary>The last popup has closed.</summary>
    public static Signal finishPopupEvent { get; private set; } = new();

    /// <summary>Whether the home screen takes Play and Retry.</summary>
    public static Signal<bool> activeReadyEvent { get; private set; } = new();

    public static Signal claimX2DailyRewardEvent { get; private set; } = new();
    public static Signal notifyRewardsEvent { get; private set; } = new();

    /// <summary>True when the home screen first shows the world.</summary>
    public static Signal<bool> worldChangeEvent { get; private set; } = new();

    public static Signal<PopupType, bool> activeHandOnButtonEvent { get; private set; } = new();
    public static Signal<PlayMode, bool> introduceNewModeEvent { get; private set; } = new();

    public static void OpenPopup(PopupType type, bool playAnim) => openPopupEvent.Raise(type, playAnim);

    public static void ClosePopup(PopupType type, bool playAnim) => closePopupEvent.Raise(type, playAnim);

    public static void FinishPopup() => finishPopupEvent.Raise();

    public static void ActiveReady(bool ready) => activeReadyEvent.Raise(ready);

    public static void ClaimX2DailyReward() => claimX2DailyRewardEvent.Raise();

    /// <summary>
    /// UpdateCoin and BonusCoin call this after changing the total, so listeners find the new
    /// amount in the profile.
    /// </summary>
    public static void NotifyRewards() => notifyRewardsEvent.Raise();

    public static void ChangeWorld(bool init) => worldChangeEvent.Raise(init);

    public static void ActiveHandOnButton(PopupType type, bool toActive) =>
        activeHandOnButtonEvent.Raise(type, toActive);

    public static void IntroduceNewMode(PlayMode mode, bool toShow)
    {
        // Listeners run before the mode is recorded as introduced, and it is recorded even when
        // toShow is false.
        introduceNewModeEvent.Raise(mode, toShow);
        ConfigLoader.instance.SaveIntroducedModes(mode);
    }

    /// <summary>
    /// New signals have no listeners, so subscribers must subscribe again afterwards. A signal
    /// added above belongs here too, or its old listeners would outlive the reset.
    /// </summary>
    static void ResetPopups()
    {
        (openPopupEvent, closePopupEvent, finishPopupEvent, activeReadyEvent) = (new(), new(), new(), new());
        (claimX2DailyRewardEvent, notifyRewardsEvent, worldChangeEvent) = (new(), new(), new());
        (activeHandOnButtonEvent, introduceNewModeEvent) = (new(), new());
    }
}
