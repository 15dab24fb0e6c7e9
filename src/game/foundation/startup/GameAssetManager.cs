namespace Quib.Game;

/// <summary>Loads what the game needs before it can begin, and then the game scene, which waits to be let in.</summary>
public sealed class GameAssetManager : Component
{
    /// <summary>Loaded once, for the life of the program.</summary>
    [Authored]
    List<AssetRef<Template>> m_preloadAssets = [];

    /// <summary>The scene that replaces the loading screen.</summary>
    [Authored]
    AssetRef<Template> m_gameScene = null!;

    bool m_activeScene;
    bool m_failed;

    /// <summary>The first one created.</summary>
    public static GameAssetManager api { get; private set; } = null!;

    /// <summary>The game scene is loaded and waits to be activated.</summary>
    public static Signal completeEvent { get; private set; } = new();

    /// <summary>An asset that start-up cannot do without failed to load; it names the asset's key.</summary>
    public static Signal<string> failEvent { get; private set; } = new();

    internal static void Reset() => (api, completeEvent, failEvent) = (null!, new(), new());

    public static void ActiveScene() => api.m_activeScene = true;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (api is not null)
            return;

        api = this;
        Run(Loading());
    }

    IEnumerable<Wait> Loading()
    {
        yield return Wait.EndOfFrame;
        foreach (var preload in m_preloadAssets)
            yield return Wait.For(preload.Load());

        var configs = ConfigLoader.instance;
        IEnumerable<Wait>[] loads =
        [
            LoadConfig(configs.configAsset, asset => configs.config = asset),
            LoadConfig(configs.buttonStyleConfigAsset, asset => configs.buttonStyleConfig = asset),
            LoadConfig(configs.statsUpgradeConfigAsset, asset => configs.upgradeConfig = asset),
            LoadConfig(configs.towerProgressRewardConfigAsset, asset => configs.towerProgressRewardConfig = asset),
            LoadConfig(configs.towerShopConfigAsset, asset => configs.towerShopConfig = asset),
        ];
        foreach (var load in loads)
        {
            yield return Wait.For(load);
            if (m_failed)
                yield break;
        }

        // The level's bundle stays cached, so that its first play does not wait for the disk.
        var warmUp = Catalogue.Load<Template>(LevelManager.KeyPrefix + configs.GetCurrentLevel());
        yield return Wait.For(warmUp);
        warmUp.Release();

        var scene = Catalogue.LoadScene(m_gameScene.Key);
        yield return Wait.For(scene);
        if (scene.Failed)
        {
            Fail(m_gameScene.Key);
            yield break;
        }

        completeEvent.Raise();
        yield return Wait.Until(() => m_activeScene);
        scene.Activate();
    }

    IEnumerable<Wait> LoadConfig<T>(AssetRef<T> asset, Action<T> store)
        where T : Asset
    {
        var handle = asset.Load();
        yield return Wait.For(handle);
        if (handle.Result is { } result)
            store(result);
        else
            Fail(asset.Key);
    }

    /// <summary>Nothing after it could work without it, so start-up stops here and says what is missing.</summary>
    void Fail(string key)
    {
        m_failed = true;
        failEvent.Raise(key);
    }
}
