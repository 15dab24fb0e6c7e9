namespace Quib.Game;

/// <summary>Shows the home screen or a level under itself, one at a time, swapping them behind the closed curtain.</summary>
public sealed class GameSceneManager : Component
{
    [Authored]
    AssetRef<Template> m_home = null!;

    [Authored]
    AssetRef<Template> m_game = null!;

    /// <summary>The home screen's ears; a level brings its own.</summary>
    [Authored]
    AudioListener m_mainAudio = null!;

    SceneObject? m_currentScene;
    AssetHandle<Template>? m_load;

    protected override void OnCreate() => Listen(MainController.openSceneEvent, OnOpenScene);

    protected override void OnStart() =>
        MainController.OpenScene(RemoteConfig.forcePlayBegin ? SceneType.Game : SceneType.Home);

    void OnOpenScene(SceneType type)
    {
        // The latest request wins: a change still under way is dropped, curtain and all.
        StopAllRoutines();
        Run(Open(type));
    }

    IEnumerable<Wait> Open(SceneType type)
    {
        m_mainAudio.Enabled = type == SceneType.Home;
        SoundManager.StopMusic();
        m_currentScene?.Destroy();
        m_currentScene = null;
        yield return Wait.EndOfFrame;

        var template = type == SceneType.Home ? m_home : m_game;
        Run(type == SceneType.Home ? WaitForHome() : WaitForGame());
        MainModel.currentSceneType = type;

        // A change that was dropped while it loaded leaves its claim behind.
        m_load?.Release();
        m_load = template.Load();
        yield return Wait.For(m_load);
        m_currentScene = m_load.Result?.Spawn(Object);
        m_load.Release();
        if (m_currentScene is not null)
        {
            Scene.Begin();
            yield break;
        }

        // Rather than a curtain that never opens: the player is told, and a level gives way to the home screen.
        MainController.ShowNotice($"\"{template.Key}\" could not be loaded.");
        if (type == SceneType.Game)
            MainController.OpenScene(SceneType.Home);
    }

    IEnumerable<Wait> WaitForHome()
    {
        yield return Wait.Until(() => m_currentScene is not null);
        yield return Wait.EndOfFrame;
        MainController.DoSceneTrasition(true, () => MainController.SceneReady(SceneType.Home));
    }

    IEnumerable<Wait> WaitForGame()
    {
        yield return Wait.Until(() => Camera.Main is not null);
        yield return Wait.EndOfFrame;
        MainController.DoSceneTrasition(true, GameReady);
    }

    static void GameReady()
    {
        MainController.SceneReady(SceneType.Game);
        if (MainModel.gameInfo is { playMode: PlayMode.Normal } run)
            TrackingManager.IngameAction($"{ConfigLoader.instance.GetFakeLevelIndex(run.level, run.world)}_0");
    }
}
