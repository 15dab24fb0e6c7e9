namespace Quib.Game;

/// <summary>
/// The banner of the road ahead at a level's start: a node for each level from the one after the last boss to the
/// next boss, the current one marked, and that boss's portrait at the end.
/// </summary>
public sealed class LevelProgressUI : Component
{
    const float FadeDelay = 3;

    /// <summary>Its child "nodes" holds the templates "node-normal", "node-bonus" and "node-skin", each with an "icon".</summary>
    [Authored]
    SceneObject m_content = null!;

    [Authored]
    OpacityGroup m_canvas = null!;

    /// <summary>Where the banner rests; only its height counts.</summary>
    [Authored]
    Rect m_endPos = null!;

    [Authored]
    Image m_bossAvatar = null!;

    /// <summary>The current level's icons: for a bonus or skin level, then for any other.</summary>
    [Authored]
    List<Sprite> m_spritesYellow = [];

    /// <summary>The other levels' icons, in the same order.</summary>
    [Authored]
    List<Sprite> m_spritesGreen = [];

    bool m_stop;

    protected override void OnCreate()
    {
        Listen(GameController.showProgressLevelEvent, OnShow);
        Listen(InputController.leftAction, OnInput);
        Listen(InputController.rightAction, OnInput);
        Listen(InputController.jumpAction, OnInput);
    }

    void OnShow()
    {
        m_content.Active = true;
        Init();
        DoEffect();
    }

    void Init()
    {
        var progress = ConfigLoader.instance;
        var worlds = progress.worlds;
        var info = MainModel.gameInfo;
        var current = new MapInfo(worlds.Count == 0 ? info.world : info.world % worlds.Count, info.level);
        var next = progress.GetNextBossLevel(current.world, current.level);
        if (worlds.Count == 0 || next is null)
        {
            m_content.Active = false;
            return;
        }

        var bossPath = progress.GetLevel(next.world, next.level, PlayMode.Normal)?.levelPath ?? "";
        m_bossAvatar.Sprite = progress.FindBossAvatar(ConfigLoader.GetBossName(bossPath));
        if (m_bossAvatar.Object.Get<Rect>() is not null)
            m_bossAvatar.TakeNativeSize();

        var nodes = m_content.Find("nodes")!;
        var passed = false;
        foreach (var place in Road(progress.GetBeginLevelProgress(current.world, current.level)))
        {
            var path = worlds[place.world].levels[place.level].levelPath;
            var (kind, index) =
                ConfigLoader.IsBonusLevel(path) ? ("node-bonus", 0)
                : ConfigLoader.IsSkinLevel(path) ? ("node-skin", 0)
                : ("node-normal", 1);
            var node = nodes.Find(kind)!.Spawn(nodes);
            (node.Name, node.Active) = ($"node-{path}", true);
            var icon = node.Find("icon")!;
            icon.Active = !passed;
            var isCurrent = place == current;
            icon.Require<Image>().Sprite = (isCurrent ? m_spritesYellow : m_spritesGreen).ElementAtOrDefault(index);
            passed |= isCurrent;
            if (place == next)
                break;
        }
        nodes.Get<Layout>()?.Arrange();
    }

    /// <summary>The levels in the journey's order from a place on, round the list of worlds again and again.</summary>
    IEnumerable<MapInfo> Road(MapInfo begin)
    {
        var worlds = ConfigLoader.instance.worlds;
        var (world, level) = (begin.world % worlds.Count, begin.level);
        var passes = ConfigLoader.MostPasses * worlds.Count;
        for (var pass = 0; pass < passes; pass++, (world, level) = ((world + 1) % worlds.Count, 0))
        for (; level < worlds[world].levels.Count; level++)
            yield return new(world, level);
    }

    void DoEffect()
    {
        m_canvas.Opacity = 1;
        (Content.LocalScale, Content.LocalPosition) = (Vector2.Zero, Vector2.Zero);
        Tween
            .Sequence(this)
            .Then(Content.ScaleTo(1, 0.25f))
            .ThenWait(1)
            .Then(Content.LocalMoveYTo(m_endPos.Transform.LocalPosition.Y, 0.5f));
    }

    Transform Content => m_content.Transform;

    /// <summary>The player has moved: the banner fades a little later.</summary>
    void OnInput()
    {
        if (m_stop)
            return;
        m_stop = true;
        m_canvas.FadeTo(0, 0.25f).Delay(FadeDelay).OnComplete(() => m_content.Active = false);
    }
}
