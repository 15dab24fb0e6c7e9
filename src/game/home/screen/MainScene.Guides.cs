namespace Quib.Game;

// What the home screen points the player at: the tutorial hand, and the buttons that fly in as they first appear.
public sealed partial class MainScene
{
    /// <summary>A player this rich who has never upgraded is shown the way.</summary>
    const int UpgradeIntroductionCoins = 1000;

    const float FlyInDelaySeconds = 0.5f;
    const float FlyInSeconds = 1;
    const float SettleSeconds = 0.5f;
    const float HandTurn = 45;
    const string HandClip = "click1";
    static readonly Vector2 TowerIconSize = new(250);

    /// <summary>Beside the upgrade button, clear of the buttons above and below it.</summary>
    static readonly Vector2 UpgradeHandAt = new(96, -16);

    /// <summary>From a stat row's guide mark to over its upgrade button, at the right of the row.</summary>
    static readonly Vector2 UpgradeRowHandAt = new(874, -20);

    [Authored]
    Skeleton m_hand = null!;

    [Authored]
    List<SceneObject> m_playButtons = [];

    [Authored]
    SceneObject m_buttonKeepCombo = null!;

    [Authored]
    Label m_textKeepComboCountdown = null!;

    [Authored]
    SceneObject m_buttonUpgradeStats = null!;

    /// <summary>Dims all but the upgrade button while it is introduced.</summary>
    [Authored]
    SceneObject m_maskIntroduceUpgrade = null!;

    Rect HandRect => m_hand.Object.Require<Rect>();

    void PlaceHand(SceneObject parent, Vector2 at, float scale)
    {
        m_hand.Object.SetParent(parent);
        HandRect.At = at;
        m_hand.Transform.LocalRotation = HandTurn;
        m_hand.Transform.LocalScale = new(scale);
    }

    void PutHandAway()
    {
        m_hand.Object.SetParent(Object.Find("main-panel"));
        m_hand.Object.Active = false;
    }

    void IntroduceUpgradeStats(bool toActive)
    {
        m_hand.Object.Active = m_maskIntroduceUpgrade.Active = toActive;
        if (!toActive)
            return;

        // Drawn over all that is beside it, with its opening on the button however the screen is shaped.
        var parent = m_maskIntroduceUpgrade.Parent;
        var (mask, button) = (m_maskIntroduceUpgrade.Require<Rect>(), m_buttonUpgradeStats.Require<Rect>());
        (mask.Anchor, mask.Pivot, mask.At) = (
            button.Anchor,
            Anchor.Center,
            button.At + Rect.AreaOf(button.Object).Center
        );
        m_maskIntroduceUpgrade.SetParent(m_buttonUpgradeStats);
        m_maskIntroduceUpgrade.SetParent(parent);
        PlaceHand(m_buttonUpgradeStats, UpgradeHandAt, 70);
        m_hand.Play(HandClip, loop: true);
    }

    void GuideSelectUpgrade(bool toActive, SceneObject? row)
    {
        if (!toActive || row is null)
        {
            PutHandAway();
            return;
        }
        m_hand.Object.Active = true;
        PlaceHand(row, UpgradeRowHandAt, 40);
    }

    void OnClosePopup(PopupType type, bool playAnim)
    {
        if (type == PopupType.UpgradeStats)
            PutHandAway();
    }

    void OnHandActivate(PopupType type, bool toActive)
    {
        m_hand.Object.Active = toActive;
        if (!toActive)
            return;
        m_hand.Play(HandClip, loop: true);
        switch (type)
        {
            case PopupType.ModeSelection:
                var icon = m_buttonModeSelection.Find("face/skeleton")!.Require<Rect>();
                PlaceHand(m_buttonModeSelection, icon.At, 80);
                break;
            case PopupType.Treasure:
                // With no play button showing, the hand stays where it was.
                if (m_playButtons.Find(button => button.IsLive) is { } play)
                    PlaceHand(play, new(80, -100), 80);
                break;
            default:
                m_hand.Object.Active = false;
                break;
        }
    }

    /// <summary>Past its level the tower's button flies in from the middle of the screen, once a program run.</summary>
    void IntroduceTowerMode()
    {
        if (RemoteConfig.levelUnlockTowerMode < ConfigLoader.instance.fakeMapLevel && !MainModel.isTowerModeUnlocked)
            Run(ScheduleShowButtonTowerMode());
    }

    IEnumerable<Wait> ScheduleShowButtonTowerMode()
    {
        yield return Wait.Seconds(FlyInDelaySeconds);
        m_buttonTowerMode.Active = true;
        MainModel.isTowerModeUnlocked = true;
        var icon = m_buttonTowerMode.Find("face/icon")!;
        var fade = icon.Require<OpacityGroup>();
        fade.Opacity = 0;

        var clone = icon.Spawn(Object.Find("main-panel"));
        m_buttonTowerMode.Active = false;
        var rect = clone.Require<Rect>();
        (rect.Anchor, rect.Size) = (Anchor.Center, TowerIconSize);
        clone.Require<OpacityGroup>().Opacity = 1;
        clone.Transform.Position = m_background.Transform.Position;
        clone.Transform.LocalScale = new(0.5f);
        clone
            .Transform.MoveTo(icon.Transform.Position, FlyInSeconds)
            .OnComplete(() =>
            {
                m_buttonTowerMode.Active = true;
                clone.Require<OpacityGroup>().FadeTo(0, SettleSeconds);
                fade.FadeTo(1, SettleSeconds);
                clone.Transform.ScaleTo(1, SettleSeconds).OnComplete(clone.Destroy);
            });
    }

    /// <summary>Once the offer has been seen, its button flies in and its clock starts, once for all.</summary>
    void IntroduceButtonKeepCombo()
    {
        if (
            MainModel.buttonKeepSkinIntroduced
            || !MainModel.skinComboJustShowed
            || MainModel.availableWeaponToUnlock == ""
            || MainModel.availableSkinToUnlock == ""
        )
            return;

        MainModel.skinComboJustShowed = false;
        MainModel.IntroduceButtonKeepSkin();
        Run(ScheduleShowButtonKeepCombo());
    }

    IEnumerable<Wait> ScheduleShowButtonKeepCombo()
    {
        yield return Wait.Seconds(FlyInDelaySeconds);
        m_buttonKeepCombo.Active = true;
        var icon = m_buttonKeepCombo.Find("face/skeleton")!;
        var skeleton = icon.Require<Skeleton>();
        skeleton.Color = skeleton.Color.WithAlpha(0);

        var clone = icon.Spawn(Object.Find("main-panel"));
        var shown = clone.Require<Skeleton>();
        shown.Color = shown.Color.WithAlpha(1);
        clone.Transform.Position = m_background.Transform.Position;
        clone
            .Transform.MoveTo(icon.Transform.Position, FlyInSeconds)
            .OnComplete(() =>
            {
                clone.Transform.ScaleTo(clone.Transform.LocalScale * 1.5f, SettleSeconds);
                shown.FadeTo(0, SettleSeconds);
                skeleton.Color = Color.White;
                Run(ICountdownKeepCombo());
            });
    }

    void ShowKeepCombo()
    {
        m_buttonKeepCombo.Active =
            MainModel.availableSkinToUnlock != ""
            && MainModel.availableWeaponToUnlock != ""
            && MainModel.buttonKeepSkinIntroduced;
        if (m_buttonKeepCombo.Active)
            Run(ICountdownKeepCombo());
    }

    IEnumerable<Wait> ICountdownKeepCombo()
    {
        var remaining = KeepComboClock.Remaining();
        while (remaining > 0)
        {
            m_textKeepComboCountdown.Text = KeepComboClock.Format(remaining);
            yield return Wait.Seconds(1);
            remaining--;
        }
        KeepComboClock.Expire();
        m_buttonKeepCombo.Active = false;
    }
}
