namespace Quib.Game;

/// <summary>Shows every popup, one at a time over a mask, and queues the requests that come while one is up.</summary>
public sealed partial class PopupManager : Component
{
    const float AnimationSeconds = 0.25f;
    const string OpenSound = "open";
    const string CloseSound = "close";

    static readonly Color Light = new(1, 1, 1, 1);
    static readonly Color Dark = new(0, 0, 0, 0.8f);

    [Authored]
    Image m_mask = null!;

    [Authored]
    AssetRef<Template>? m_dailyReward;

    [Authored]
    AssetRef<Template>? m_unlockSkin;

    [Authored]
    AssetRef<Template>? m_watchAds;

    [Authored]
    AssetRef<Template>? m_boostItems;

    [Authored]
    AssetRef<Template>? m_pause;

    [Authored]
    AssetRef<Template>? m_reviveRedBlue;

    [Authored]
    AssetRef<Template>? m_reviveStick;

    [Authored]
    AssetRef<Template>? m_update;

    [Authored]
    AssetRef<Template>? m_shopHeart;

    [Authored]
    AssetRef<Template>? m_shopIngame;

    [Authored]
    AssetRef<Template>? m_bossCollection;

    [Authored]
    AssetRef<Template>? m_skinComboSelection;

    [Authored]
    AssetRef<Template>? m_towerModeShop;

    [Authored]
    AssetRef<Template>? m_upgradeStats;

    [Authored]
    AssetRef<Template>? m_survivalMode;

    [Authored]
    AssetRef<Template>? m_claimTowerLevelReward;

    readonly List<PopupType> m_queue = [];
    readonly List<PopupType> m_prev = [];
    readonly Dictionary<PopupType, SceneObject> m_popups = [];

    /// <summary>Kept for the life of the manager, so that a template loads only once.</summary>
    readonly Dictionary<PopupType, AssetHandle<Template>> m_loaded = [];

    /// <summary>The kinds shown or loading, oldest first.</summary>
    public IReadOnlyList<PopupType> Shown => m_prev;

    /// <summary>Whether any popup is up, or on its way, over the view.</summary>
    public static bool IsShowing => Scene.Find<PopupManager>() is { m_prev.Count: > 0 };

    protected override void OnCreate()
    {
        Listen(MainController.openPopupEvent, OnOpenPopup);
        Listen(MainController.closePopupEvent, ClosePopup);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.openSceneEvent, OnOpenScene);
        m_mask.Object.Active = false;

        // A light mask with no picture yet would be a white screen.
        OnWorldChange(true);
    }

    protected override void OnDestroy()
    {
        foreach (var handle in m_loaded.Values)
            handle.Release();
    }

    void OnOpenPopup(PopupType type, bool playAnim)
    {
        // A second request for a kind already up or waiting would stack two of the same.
        if (m_prev.Contains(type) || m_queue.Contains(type))
            return;

        m_mask.Object.Active = true;
        if (type == PopupType.WatchAds || m_prev.Count == 0)
            OpenPopup(type, playAnim);
        else
            m_queue.Add(type);
    }

    void OpenPopup(PopupType type, bool playAnim)
    {
        m_mask.Color = IsDark(type) ? Dark : Light;
        Run(IOpen(TemplateOf(type), type, playAnim));
    }

    static bool IsDark(PopupType type) =>
        type
            is PopupType.DailyReward
                or PopupType.Pause
                or PopupType.ReviveStick
                or PopupType.HeartStore
                or PopupType.ShopIngame;

    AssetRef<Template>? TemplateOf(PopupType type) =>
        type switch
        {
            PopupType.DailyReward => m_dailyReward,
            PopupType.UnlockSkin => m_unlockSkin,
            PopupType.WatchAds => m_watchAds,
            PopupType.BoostItems => m_boostItems,
            PopupType.Pause => m_pause,
            PopupType.ReviveRedBlue => m_reviveRedBlue,
            PopupType.ReviveStick => m_reviveStick,
            PopupType.Update => m_update,
            PopupType.HeartStore => m_shopHeart,
            PopupType.ShopIngame => m_shopIngame,
            PopupType.BossCollection => m_bossCollection,
            PopupType.SkinSelection => m_skinComboSelection,
            PopupType.TowerModeShop => m_towerModeShop,
            PopupType.UpgradeStats => m_upgradeStats,
            PopupType.SurvivalMode => m_survivalMode,
            PopupType.ClaimTowerLevelReward => m_claimTowerLevelReward,
            _ => null,
        };

    IEnumerable<Wait> IOpen(AssetRef<Template>? reference, PopupType type, bool playAnim)
    {
        if (reference is null)
        {
            Log.Warning($"There is no popup of the kind {type}.");
            ShowNext();
            yield break;
        }

        // Shown from now on, so that what is asked for during the load waits its turn.
        m_prev.Add(type);
        if (!m_loaded.TryGetValue(type, out var handle))
            m_loaded[type] = handle = reference.Load();
        yield return Wait.For(handle);

        if (handle.Result is not { } template)
        {
            Log.Error($"The popup \"{reference.Key}\" could not be loaded.");
            m_loaded.Remove(type);
            handle.Release();
            m_prev.Remove(type);
            ShowNext();
            yield break;
        }

        var popup = template.Spawn(Object);
        m_popups[type] = popup;
        SoundManager.PlaySound(OpenSound);
        if (popup.Find("panel") is not { } panel)
            yield break;
        panel.Transform.LocalScale = Vector2.Zero;
        panel.Transform.ScaleTo(1, playAnim ? AnimationSeconds : 0).Ease(Ease.OutBack).Unscaled();
    }

    /// <summary>Takes a popup down, with its closing animation when asked, and then shows what waits.</summary>
    public void ClosePopup(PopupType type, bool playAnim)
    {
        if (!m_popups.Remove(type, out var popup))
            return;
        if (!popup.Exists)
        {
            m_prev.Remove(type);
            ShowNext();
            return;
        }

        var panel = popup.Find("panel");
        if (panel is null || !playAnim)
        {
            Closed(type, popup);
            return;
        }
        SoundManager.PlaySound(CloseSound);
        panel.Transform.LocalScale = Vector2.One;
        panel.Transform.ScaleTo(0, AnimationSeconds).Ease(Ease.InBack).Unscaled().OnComplete(() => Closed(type, popup));
    }

    void Closed(PopupType type, SceneObject popup)
    {
        m_prev.Remove(type);
        popup.Destroy();
        ShowNext();
    }

    /// <summary>Once nothing is up, the next request opens, or else the mask goes.</summary>
    void ShowNext()
    {
        // Also after the video offer: the popup it covered keeps the mask and the queue, if it is still up.
        if (m_prev.Count > 0)
            return;

        if (m_queue.Count > 0)
        {
            var next = m_queue[0];
            m_queue.RemoveAt(0);
            OpenPopup(next, true);
            return;
        }
        m_mask.Object.Active = false;
        MainController.FinishPopup();
    }

    void OnWorldChange(bool init) => m_mask.Sprite = ConfigLoader.instance.currentWorld.background;

    /// <summary>Forgets what is shown and queued, and leaves the popups and the mask as they are.</summary>
    public void OnClearAllPrevPopup()
    {
        m_queue.Clear();
        m_prev.Clear();
    }
}
