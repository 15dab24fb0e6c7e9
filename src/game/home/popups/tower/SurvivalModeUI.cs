/*
 * Each entry stands for one floor of the tower and hands a tap back to the popup above it. Init
 * keeps the floor's index and config, and OnSelectLevel receives the same pair when the floor is
 * tapped.
 */
namespace Quib.Game;

/// <summary>A floor of the tower, lit once it is open; a tap shows what it holds.</summary>
public sealed class SurvivalModeUI : Component
{
    [Authored]
    Button m_btnSelect = null!;

    [Authored]
    Label m_txtLevelName = null!;

    [Authored]
    Image m_towerImg = null!;

    [Authored]
    Sprite m_towerOn = null!;

    [Authored]
    Sprite m_towerOff = null!;

    PopupSurvivalMode? m_popupSurvivalMode;
    int m_levelIndex;
    SurvivalLevelConfig? m_survivalLevelConfig;

    public void Init(int level, SurvivalLevelConfig levelInfo)
    {
        (m_levelIndex, m_survivalLevelConfig) = (level, levelInfo);
        // Found by walking up the parents, so the entry must already hang under the popup when
        // Init runs.
        m_popupSurvivalMode = Object.GetInParents<PopupSurvivalMode>();
        m_txtLevelName.Text = $"Floor {level + 1}";
        CheckUnlockLevelUI();
    }

    public void CheckUnlockLevelUI()
    {
        // Progress counts cleared floors while the index starts at 0: with progress 3, indexes 0
        // to 3 are open, the last being "Floor 4", and index 4 is locked.
        var locked = ConfigLoader.instance.mapLevelSurvival < m_levelIndex;
        m_btnSelect.Interactable = !locked;
        m_towerImg.Sprite = locked ? m_towerOff : m_towerOn;
    }

    public void SelectSurvivalLevel()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_survivalLevelConfig is not null)
            m_popupSurvivalMode?.OnSelectLevel(m_survivalLevelConfig, m_levelIndex);
    }
}
