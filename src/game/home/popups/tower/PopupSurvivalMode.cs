namespace Quib.Game;

/// <summary>
/// The tower: its floors one above the other, what the chosen one holds and pays, the way up to it, and the chests
/// along the bar of floors cleared.
/// </summary>
public sealed partial class PopupSurvivalMode : Component
{
    /// <summary>Floors by their number; anything else by its name.</summary>
    static readonly Comparer<string> FloorNames = Comparer<string>.Create(
        (a, b) =>
            int.TryParse(a, out var floorA) && int.TryParse(b, out var floorB)
                ? floorA.CompareTo(floorB)
                : string.CompareOrdinal(a, b)
    );

    [Authored]
    Label m_levelName = null!;

    [Authored]
    Label m_bossName = null!;

    [Authored]
    Label m_description = null!;

    [Authored]
    Label m_rewardValue = null!;

    /// <summary>Its parent is the boss block.</summary>
    [Authored]
    Image m_bossImg = null!;

    [Authored]
    Button m_startLevelBtn = null!;

    /// <summary>Shown on a floor already cleared.</summary>
    [Authored]
    SceneObject m_markIsClaimedReward = null!;

    /// <summary>The floor's coins, then its other rewards.</summary>
    [Authored]
    SceneObject m_towerRewardContainer = null!;

    [Authored]
    SceneObject m_mainCoinRewardObj = null!;

    /// <summary>A hidden entry of the reward row, copied for each reward besides the coins.</summary>
    [Authored]
    TowerRewardUIObject m_customRewardTower = null!;

    /// <summary>A hidden floor, copied for each floor of the tower.</summary>
    [Authored]
    SurvivalModeUI m_survivalLevelTab = null!;

    /// <summary>The content of the view that comes to rest on one floor.</summary>
    [Authored]
    SceneObject m_levelHolder = null!;

    /// <summary>The roof, put on the top floor.</summary>
    [Authored]
    SceneObject m_fakeTower = null!;

    [Authored]
    float m_fakeTowerPosY = 807;

    /// <summary>The ground the tower stands on, put under the first floor.</summary>
    [Authored]
    SceneObject m_footing = null!;

    ConfigLoader m_loader = null!;
    SurvivalLevelConfig? m_selectedLevel;
    int m_selectedIndex;

    /// <summary>A floor has been started, so the start button takes no more taps.</summary>
    bool m_started;

    protected override void OnEnable()
    {
        m_loader = ConfigLoader.instance;
        ResetUI();
        Init();
    }

    void ResetUI()
    {
        foreach (var entry in m_levelHolder.Children)
            entry.Destroy();
        m_started = false;
    }

    void Init()
    {
        InitLevel();
        ReOrderContentLevel();
        Run(InitRewardProgress());
    }

    void InitLevel()
    {
        var (floors, progress) = (m_loader.survivalLevels, m_loader.mapLevelSurvival);
        for (var i = 0; i < floors.Count; i++)
        {
            var entry = m_survivalLevelTab.Object.Spawn(m_levelHolder);
            entry.Active = true;
            entry.Require<SurvivalModeUI>().Init(i, floors[i]);
            if (i == 0)
                m_footing.Spawn(entry).Active = true;
            if (i == floors.Count - 1)
            {
                var roof = m_fakeTower.Spawn(entry);
                roof.Active = true;
                roof.Require<Rect>().At = new(0, m_fakeTowerPosY);
            }
            if (i == progress)
                OnSelectLevel(floors[i], i);
            entry.Name = SavedText.Of(i + 1);
        }
        if (floors.Count > 0 && progress >= floors.Count)
            OnSelectLevel(floors[^1], floors.Count - 1);
    }

    /// <summary>
    /// Lays the floors out one above the other, shows the one to clear next, and draws each lower floor over the one
    /// above it.
    /// </summary>
    void ReOrderContentLevel()
    {
        var view = m_levelHolder.Parent!.Require<PagedView>();
        view.LayOutPages();
        if (view.PageCount > 0)
            view.JumpTo(Math.Min(m_loader.mapLevelSurvival, view.PageCount - 1));
        DrawInOrder(m_levelHolder);
    }

    /// <summary>
    /// Shown parts before hidden ones, then by name from the last: floors by their number, so that floor 10 comes
    /// before floor 9. The parts of each floor follow the same rule among themselves.
    /// </summary>
    static void DrawInOrder(SceneObject parent)
    {
        var order = parent
            .Children.Where(part => !part.IsDoomed)
            .OrderByDescending(part => part.Active)
            .ThenByDescending(part => part.Name, FloorNames)
            .ToList();
        for (var index = 0; index < order.Count; index++)
        {
            order[index].SiblingIndex = index;
            DrawInOrder(order[index]);
        }
    }

    public void OnSelectLevel(SurvivalLevelConfig selectedLevel, int levelIndex)
    {
        var progress = m_loader.mapLevelSurvival;
        var cleared = levelIndex < progress;
        (m_selectedLevel, m_selectedIndex) = (selectedLevel, levelIndex);
        m_levelName.Text = selectedLevel.levelName;
        m_rewardValue.Text = "x" + SavedText.Of(selectedLevel.coinReward);

        foreach (var entry in m_towerRewardContainer.Children)
            if (entry != m_mainCoinRewardObj && entry != m_customRewardTower.Object)
                entry.Destroy();
        foreach (var reward in selectedLevel.extraRewardList)
        {
            var entry = m_customRewardTower.Object.Spawn(m_towerRewardContainer);
            entry.Active = true;
            var dressed = entry.Require<TowerRewardUIObject>();
            dressed.Init(reward.rewardType, reward.value);
            if (cleared)
                dressed.CheckClaimed();
        }

        m_bossImg.Object.Parent!.Active = selectedLevel.isBossLevel;
        m_description.Object.Active = !selectedLevel.isBossLevel;
        m_description.Text = selectedLevel.description;
        m_bossName.Text = selectedLevel.bossNameDisplay;
        m_bossImg.Sprite = m_loader.FindBossAvatar(selectedLevel.bossNameImg);
        m_markIsClaimedReward.Active = cleared;
        m_startLevelBtn.Interactable = !m_started && levelIndex <= progress;
    }

    /// <summary>The start button's action, for the floor chosen last.</summary>
    public void StartOnclick() => PlaySurvivalLevel(m_selectedIndex);

    public void PlaySurvivalLevel(int levelIndex)
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_started || m_selectedLevel is null || m_loader.mapLevelSurvival < levelIndex)
            return;
        m_started = true;
        m_startLevelBtn.Interactable = false;
        MainController.ClosePopup(PopupType.SurvivalMode, true);
        MainController.ActiveReady(false);
        MainController.PlayGame(-1, levelIndex, PlayMode.Survival);
        TrackingManager.StartLevelTower(levelIndex);
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.SurvivalMode, true);
    }

    /// <summary>The peach shop opens in the tower's place, as soon as the tower is gone.</summary>
    public void TowerShopOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.OpenPopup(PopupType.TowerModeShop, true);
        MainController.ClosePopup(PopupType.SurvivalMode, false);
    }
}
