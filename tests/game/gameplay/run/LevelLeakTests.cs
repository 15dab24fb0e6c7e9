using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>The game's own scenes, entered and left over and over.</summary>
public sealed class LevelLeakTests : GameContentTest
{
    readonly List<SceneType> m_ready = [];

    [Fact]
    public void Fifty_visits_to_the_glade_leave_no_handler_object_tween_or_looping_sound_behind()
    {
        Preferences.Set("FORCE_PLAY_BEGIN", 0);
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, m_ready.Add);
        StartGameIn("glade");
        RunUntil(() => m_ready.Count == 1);
        Assert.Equal(SceneType.Home, m_ready[0]);

        // The first visit may set up what every later one shares.
        Visit();
        var before = Census.Take();

        for (var visit = 0; visit < 50; visit++)
            Visit();

        Assert.Equal(before, Census.Take());
    }

    void Visit()
    {
        var entered = m_ready.Count;
        Scene.Find<MainScene>()!.PlayOnclick();
        RunUntil(() => m_ready.Count == entered + 1);
        Assert.Equal(SceneType.Game, m_ready[^1]);
        RunUntil(() => Scene.Find<STPlayerStats>() is not null);
        // He runs, jumps and swings, so that steps, dust, blows and their sounds come and go.
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.5f);
        foreach (var key in (Key[])[Key.Space, Key.S, Key.Space, Key.S])
        {
            Stage.Input.SetKey(key, held: true);
            RunFrames();
            Stage.Input.SetKey(key, held: false);
            RunSeconds(0.3f);
        }
        Stage.Input.SetKey(Key.Right, held: false);

        GameController.QuitLevel();
        RunUntil(() => m_ready.Count == entered + 2);
        Assert.Equal(SceneType.Home, m_ready[^1]);
        RunSeconds(1);
    }
}
