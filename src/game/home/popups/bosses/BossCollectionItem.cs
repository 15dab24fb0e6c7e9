namespace Quib.Game;

/// <summary>A boss in the collection: its face, and either the level that unlocks it or the way to fight it.</summary>
public sealed class BossCollectionItem : Component
{
    [Authored]
    Image m_icon = null!;

    [Authored]
    SceneObject m_iconLock = null!;

    [Authored]
    Label m_infoText = null!;

    [Authored]
    SceneObject m_buttonPlay = null!;

    PopupBossCollection m_collection = null!;

    public void Init(PopupBossCollection collection, BossInfo boss, bool unlocked)
    {
        m_collection = collection;
        Object.Name = boss.bossName;
        // A boss not yet drawn keeps the template's stand-in face.
        m_icon.Sprite = boss.avatar ?? m_icon.Sprite;
        m_icon.Grey = unlocked ? 0 : 1;
        m_icon.Color = unlocked ? Color.White : new(1, 1, 1, 0.45f);
        m_iconLock.Active = !unlocked;
        m_infoText.Text = unlocked ? "" : $"unlock at level {boss.unlockLevel}";
        m_buttonPlay.Active = unlocked;
    }

    public void PlayOnclick() => m_collection.ItemOnclick(Object.Name);
}
