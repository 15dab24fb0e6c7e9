/*
 * Holds the authored assets and the configuration objects in use, and offers them through one
 * static instance. The first component created takes that place and listens for the remote
 * configuration. The config objects are assigned from outside, and config must be set before
 * worlds, survivalLevels or any level lookup is read.
 */
namespace Quib.Game;

/// <summary>The way to the authored configuration and to the player's progress through it.</summary>
public sealed partial class ConfigLoader : Component
{
    [Authored]
    public AssetRef<GameConfigObject> configAsset = null!;

    [Authored]
    public AssetRef<CutsceneButtonStyleConfig> buttonStyleConfigAsset = null!;

    [Authored]
    public AssetRef<UpgradeConfig> statsUpgradeConfigAsset = null!;

    [Authored]
    public AssetRef<TowerProgressRewardConfig> towerProgressRewardConfigAsset = null!;

    [Authored]
    public AssetRef<TowerShopConfig> towerShopConfigAsset = null!;

    /// <summary>The first one created.</summary>
    public static ConfigLoader instance { get; private set; } = null!;

    public GameConfigObject config { get; set; } = null!;
    public CutsceneButtonStyleConfig buttonStyleConfig { get; set; } = null!;
    public TowerProgressRewardConfig towerProgressRewardConfig { get; set; } = null!;
    public TowerShopConfig towerShopConfig { get; set; } = null!;

    /// <summary>Setting it applies any remote values that arrived first.</summary>
    public UpgradeConfig upgradeConfig
    {
        get;
        set
        {
            // Stored before the update runs, so that a read of upgradeConfig during it gets the
            // new value.
            field = value;
            UpgradeModel.UpdateDataFromRemoteConfig();
        }
    } = null!;

    public List<WorldLevelConfig> worlds => config.worlds;
    public List<SurvivalLevelConfig> survivalLevels => config.survivalLevels;

    internal static void Reset() => instance = null!;

    protected override void OnCreate()
    {
        Object.Persistent = true;
        // A later component stays persistent but neither replaces the instance nor adds a second
        // listener.
        if (instance is not null)
            return;

        instance = this;
        Listen(SystemController.configLoadedEvt, UpgradeModel.UpdateDataFromRemoteConfig);
    }
}
