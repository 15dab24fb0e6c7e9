using Quib.Game;

namespace Quib.Tests;

/// <summary>The game started into its home screen, played from there as a player would, with a video at hand.</summary>
public abstract class HomeTest : GameContentTest
{
    protected FakeAds Ads { get; } = new();

    /// <summary>The remote values, which the game fetches as it starts.</summary>
    protected FakeRemoteConfig Remote { get; } = new();

    /// <summary>Every popup asked for, in order.</summary>
    protected List<PopupType> Requested { get; } = [];

    int m_homes;
    Ear m_ear = null!;

    protected HomeTest()
    {
        Services.Ads = Ads;
        Services.RemoteConfig = Remote;
        Preferences.Set("FORCE_PLAY_BEGIN", 0);
    }

    /// <summary>
    /// Opens the game on the home screen, with the progress at this running level of the two-level world, and these
    /// saved values; those named in capitals are the remote ones.
    /// </summary>
    protected void StartAt(int runningLevel, params (string Key, object Value)[] saved)
    {
        // The daily reward opens by itself on the way in; it stays shut unless a test's values offer it.
        TakeTodaysDailyReward();
        KeepTwoLevels();
        Preferences.Set("world-level", runningLevel / PerWorld);
        Preferences.Set("map-level", runningLevel % PerWorld);
        foreach (var (key, value) in saved)
        {
            if (key.All(letter => !char.IsLower(letter)))
                Remote.Server[key] = $"{value}";
            else if (value is int number)
                Preferences.Set(key, number);
            else
                Preferences.Set(key, $"{value}");
        }

        Launch();
    }

    /// <summary>Quits the game and opens it again on what it saved, as a player does who closes it.</summary>
    protected void Reopen()
    {
        Restart();
        Services.Ads = Ads;
        Services.RemoteConfig = Remote;
        Launch();
    }

    void Launch()
    {
        m_homes = 0;
        m_ear = Ear.Make();
        m_ear.Object.Persistent = true;
        m_ear.Listen(MainController.readySceneEvent, type => m_homes += type == SceneType.Home ? 1 : 0);
        m_ear.Listen(MainController.openPopupEvent, (type, _) => Requested.Add(type));
        KeepTwoLevels();
        StartGame();
        RunUntil(() => m_homes == 1);
        Ads.Listener.OnInitialized();
    }

    protected static MainScene Home => Scene.Find<MainScene>()!;

    protected static SceneObject Part(string path) => Home.Object.Find("main-panel/" + path)!;

    protected void Click(string path) => Stage.Click(Part(path));

    /// <summary>Plays a level from the home screen, and waits until the hero can move.</summary>
    protected void Play(int world, int level, PlayMode mode = PlayMode.Normal)
    {
        MainController.PlayGame(world, level, mode);
        WaitForLevel();
    }

    /// <summary>Plays the level of that running number of the journey, counting the rounds gone through.</summary>
    protected void Play(int runningLevel)
    {
        Play(runningLevel / PerWorld, runningLevel % PerWorld);
    }

    protected void WaitForLevel() =>
        RunUntil(() => Scene.Find<STPlayerStats>() is not null && MainModel.gameInfo.levelPath is not null);

    /// <summary>Wins the level with so many coin units taken, and waits for the home screen.</summary>
    protected void Win(int coinUnits = 0)
    {
        GameController.UpdateCoin(coinUnits);
        var homes = m_homes;
        GameController.CompleteLevel();
        RunUntil(() => m_homes > homes);
        // The presentation goes on from the frame after the curtain has opened.
        RunFrames();
    }

    protected void Lose()
    {
        var homes = m_homes;
        GameController.FailLevel();
        GameController.Quit(QuitGameReason.Fail, true);
        RunUntil(() => m_homes > homes);
    }

    protected int Homes => m_homes;

    /// <summary>The popup of this template's name, once it is up.</summary>
    protected SceneObject PopupNamed(string name)
    {
        SceneObject? Shown() =>
            Scene
                .Find<PopupManager>()!
                .Object.Children.FirstOrDefault(child => child is { IsDoomed: false } && child.Name == name);
        RunUntil(() => Shown() is not null);
        return Shown()!;
    }

    /// <summary>Every total the coin counter is told, from now on.</summary>
    protected List<int> CoinsShown()
    {
        List<int> shown = [];
        m_ear.Listen(MainController.updateCoinEvent, shown.Add);
        return shown;
    }

    protected void WatchVideo()
    {
        Ads.Listener.OnVideoOpened();
        Ads.Listener.OnVideoRewarded();
        Ads.Listener.OnVideoClosed();
    }
}
