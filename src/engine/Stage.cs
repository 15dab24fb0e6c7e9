namespace Quib.Engine;

/// <summary>One running engine. It owns every system and opens no window; only one exists at a time.</summary>
public sealed class Stage : IDisposable
{
    static Stage? s_current;

    public Stage(StageOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another stage is still running.");

        s_current = this;
        Log = options.Log;
        Calendar = options.Calendar;
        ScreenSize = options.ScreenSize;
        GameplayDice = new(options.Seed);
        CosmeticDice = new(~options.Seed);
        Routines = new(Clock);
        Scene = new(Clock);
        Preferences = new(options.Preferences);
        Assets = new(new AssetStore(options.Content, options.Schema));
        ApplicationId = options.ApplicationId;
    }

    public static bool IsRunning => s_current is not null;

    public static Stage Current => s_current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>What covers the screen's edges, such as a notch or rounded corners. A window has none.</summary>
    public Insets ScreenInsets { get; set; }

    public InputQueue Input { get; } = new();
    public AudioSystem Audio { get; } = new();

    /// <summary>How many scenes have begun: a host can let go of what only those before drew.</summary>
    public int ScenesBegun { get; internal set; }

    /// <summary>How many tweens are still to play, so that those left behind by what is gone can be seen.</summary>
    public int LiveTweens => Tweens.Live;

    internal string ApplicationId { get; }
    internal ILogSink Log { get; }
    internal TimeProvider Calendar { get; }
    internal Dice GameplayDice { get; }
    internal Dice CosmeticDice { get; }
    internal Clock Clock { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal SceneGraph Scene { get; }
    internal PreferenceTable Preferences { get; }
    internal AssetLoader Assets { get; }
    internal PhysicsWorld Physics { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal CameraSystem Cameras { get; } = new();
    internal WorldRenderer Renderers { get; } = new();
    internal InterfaceSystem Interface { get; } = new();
    internal Signal<bool> PauseChanged { get; } = new();
    internal Signal Quitting { get; } = new();

    /// <summary>Advances everything by 1/60 s of real time.</summary>
    public void RunFrame()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Interface.BeginFrame();
        Assets.Advance();
        Scene.RunStarts();

        while (Clock.TakeStep())
        {
            Scene.Run(Phase.Step);
            Routines.Resume(ResumePoint.Step);
            Physics.Advance(PhysicsMode.FixedStep, Clock.Delta);
        }

        Physics.Advance(PhysicsMode.PerFrame, Clock.Delta);

        Scene.Run(Phase.Frame);
        Routines.Resume(ResumePoint.Frame);

        Tweens.Advance();
        Scene.Run(Phase.Animate);
        Scene.Run(Phase.Pose);

        Scene.Run(Phase.LateFrame);
        Physics.Restrain();
        Interface.Arrange();
        Cameras.Update();
        Renderers.NoticeVisibility();

        Routines.Resume(ResumePoint.EndOfFrame);
        Scene.DestroyDoomed();
        Preferences.Flush();
        Audio.Advance();
    }

    /// <summary>Fills a list with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        list.Scene = ScenesBegun;
        Renderers.Draw(list);
        Interface.Draw(list);
    }

    /// <summary>Tells the game that the player has turned away from it, or come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.ReleaseAll();
        PauseChanged.Raise(paused);
    }

    /// <summary>Quits: tells the game so, then destroys every object.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        Quitting.Raise();
        Scene.DestroyRoots(_ => true);
        Preferences.Flush();
        s_current = null;
    }
}
