namespace Quib.Game;

/// <summary>Every boss of the journey, and a rematch with those already beaten.</summary>
public sealed class PopupBossCollection : Component
{
    [Authored]
    Transform m_content = null!;

    [Authored]
    Template m_itemSample = null!;

    /// <summary>Said in place of the list before the journey has shown a boss.</summary>
    [Authored]
    SceneObject m_empty = null!;

    protected override void OnStart() => Run(Fill());

    /// <summary>One entry a frame, so that a long list does not hold up the opening.</summary>
    IEnumerable<Wait> Fill()
    {
        var reached = ConfigLoader.instance.fakeMapLevel;
        var bosses = ConfigLoader.instance.GetAllBoss();
        m_empty.Active = bosses.Count == 0;
        foreach (var boss in bosses)
        {
            var entry = m_itemSample.Spawn(m_content.Object).Require<BossCollectionItem>();
            entry.Object.Active = true;
            entry.Init(this, boss, boss.unlockLevel < reached);
            yield return Wait.Frame;
        }
    }

    public void ItemOnclick(string bossName)
    {
        MainController.ClosePopup(PopupType.BossCollection, true);
        var position = ConfigLoader.instance.config.bossLevels.FindIndex(level => level.bossName == bossName);
        if (position < 0)
        {
            Log.Error($"The boss \"{bossName}\" has no level to be fought in.");
            return;
        }
        MainController.ActiveReady(false);
        MainController.PlayGame(-1, position, PlayMode.Boss);
        TrackingManager.PlayBoss(position);
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.BossCollection, true);
    }
}
