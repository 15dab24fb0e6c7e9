using EncryptedAsset.Runtime;

namespace Quib.Game;

/// <summary>Creates the run's level from its bundle when the run asks, and lets it go when the view changes.</summary>
public sealed class LevelManager : Component
{
    /// <summary>Begins the catalogue key of every level.</summary>
    public const string KeyPrefix = "level-";

    /// <summary>The path of the last load; its bundles are the ones unloaded when the level is left.</summary>
    string m_levelName = "";

    SceneObject? m_level;
    AssetHandle<Template>? m_handle;

    /// <summary>The level that is playing, if any.</summary>
    public SceneObject? level => m_level;

    protected override void OnCreate()
    {
        Listen(GameController.loadMapEvent, () => Run(ILoadMap()));
        Listen(MainController.openSceneEvent, OnOpenScene);
    }

    IEnumerable<Wait> ILoadMap()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        MainModel.inCutscene = false;
        var (info, result) = (MainModel.gameInfo, MainModel.levelResult);
        var (level, world) = (info.level, info.world);
        if (info.playMode == PlayMode.Normal)
        {
            result.fakeLevelIndex = ConfigLoader.instance.GetFakeLevelIndex(level, world);
            // The worlds from the loop's beginning on repeat the first ones, while the running number goes on.
            if (RemoteConfig.worldLoopBegin >= 1 && world >= RemoteConfig.worldLoopBegin)
                world %= RemoteConfig.worldLoopBegin;
        }
        else
            result.fakeLevelIndex = level + 1;

        if (ConfigLoader.instance.GetLevel(world, level, info.playMode) is not { levelPath: var basePath })
        {
            Log.Error($"There is no {info.playMode} level {level} to play");
            MainController.OpenScene(SceneType.Home);
            yield break;
        }

        // Only a key: what a remote value names is looked for among the catalogue's entries, never as a file.
        info.levelPath = m_levelName = RemoteConfig.LevelPathFor(basePath);
        var handle = Catalogue.Load<Template>(KeyPrefix + m_levelName);
        yield return Wait.For(handle);

        if (handle.Result is null)
        {
            info.levelPath = m_levelName = basePath;
            handle = Catalogue.Load<Template>(KeyPrefix + m_levelName);
            yield return Wait.For(handle);
        }

        if (handle.Result is { } template)
        {
            m_level = template.Spawn(Object);
            GameController.LevelReady();
        }
        else
            MainController.OpenScene(SceneType.Home);
        m_handle = handle;
    }

    void OnOpenScene(SceneType type)
    {
        if (m_level is null)
            return;

        m_handle?.Release();
        m_level.Destroy();
        m_level = null;
        EncryptedBundleResource.ClearLevelBundle(KeyPrefix + m_levelName);
    }
}
