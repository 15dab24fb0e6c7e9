namespace Quib.Game;

/// <summary>The first screen: a bar that runs while the profile, the services and the game scene come up.</summary>
public sealed class LoadingScene : Component
{
    const float FirstFill = 0.85f;
    const float FirstSeconds = 3;
    const float SlowSeconds = 15;
    const float LastSeconds = 0.1f;

    [Authored]
    Image m_process = null!;

    /// <summary>The running hero and the bar, which give way to the error.</summary>
    [Authored]
    SceneObject m_busy = null!;

    /// <summary>Shown in place of the bar when start-up cannot go on.</summary>
    [Authored]
    SceneObject m_error = null!;

    [Authored]
    Label m_errorText = null!;

    bool m_resourceComplete;
    Tween? m_tweener;

    protected override void OnCreate()
    {
        MainController.LoadConfig();
        Listen(GameAssetManager.completeEvent, () => m_resourceComplete = true);
        Listen(GameAssetManager.failEvent, ShowError);
        m_error.Active = false;
        m_process.Amount = 0;
        FillTo(FirstFill, FirstSeconds).OnComplete(() => FillTo(1, SlowSeconds));
        Run(Startup());
        TrackingManager.LoadingStart();
    }

    Tween FillTo(float amount, float seconds)
    {
        m_tweener?.Kill();
        return m_tweener = m_process.FillTo(amount, seconds).Ease(Ease.Linear);
    }

    IEnumerable<Wait> Startup()
    {
        // Frame 1 ends quietly, and then each service starts at the end of a frame of its own.
        yield return Wait.EndOfFrame;

        Action[] services =
        [
            SystemController.InitBundle,
            SystemController.InitAnalytics,
            SystemController.InitAttribution,
            SystemController.InitAds,
        ];
        foreach (var service in services)
        {
            yield return Wait.EndOfFrame;
            service();
        }

        do yield return Wait.EndOfFrame;
        while (!m_resourceComplete);

        var finished = false;
        FillTo(1, LastSeconds).OnComplete(() => finished = true);
        yield return Wait.Until(() => finished);
        TrackingManager.LoadingEnd();
        GameAssetManager.ActiveScene();
    }

    void ShowError(string key)
    {
        StopAllRoutines();
        m_tweener?.Kill();
        m_busy.Active = false;
        m_error.Active = true;
        m_errorText.Text =
            $"\"{key}\" could not be loaded, so the game cannot start. Reinstalling the game should mend this.";
        Log.Error($"Start-up stopped: \"{key}\" could not be loaded.");
    }
}
