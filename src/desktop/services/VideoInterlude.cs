using Quib.Game;

namespace Quib.Desktop;

/// <summary>
/// Stands in for a rewarded video: game time stops, a bar fills for three seconds of real time, and then the reward
/// is given. Closed early, it gives none.
/// </summary>
sealed class VideoInterlude : Component
{
    public const string TemplateKey = "ui/video-stand-in";
    public const float Length = 3;

    IAdsListener m_listener = null!;
    float m_timeScale;
    bool m_closing;

    /// <summary>Null when its template is missing, which is logged.</summary>
    public static VideoInterlude? Show(IAdsListener listener)
    {
        if (Catalogue.Get<Template>(TemplateKey) is not { } template)
        {
            Log.Error($"The video stand-in cannot show: {TemplateKey} is missing.");
            return null;
        }

        var shown = template.Spawn();
        shown.Persistent = true;
        return shown.Add<VideoInterlude>(interlude => interlude.m_listener = listener);
    }

    protected override void OnCreate()
    {
        (m_timeScale, Time.Scale) = (Time.Scale, 0);
        Listen(Object.Find("panel/close")!.Require<Button>().Clicked, Close);
        Run(Play());
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Close();
    }

    IEnumerable<Wait> Play()
    {
        var fill = Object.Find("panel/progress/fill")!.Require<Image>();
        var countdown = Object.Find("panel/progress/text")!.Require<Label>();

        yield return Wait.Frame;
        m_listener.OnVideoOpened();

        for (var shown = 0f; shown < Length; shown += Time.Step)
        {
            fill.Amount = shown / Length;
            countdown.Text = $"Your reward in {MathF.Ceiling(Length - shown)} s";
            yield return Wait.Frame;
        }

        fill.Amount = 1;
        countdown.Text = "Reward earned!";
        m_listener.OnVideoRewarded();
        yield return Wait.Frame;
        Close();
    }

    /// <summary>The service says so on the next frame, as a real one would.</summary>
    void Close()
    {
        if (m_closing)
            return;

        m_closing = true;
        StopAllRoutines();
        Time.Scale = m_timeScale;
        Object.Destroy();
        NextFrame.Call(m_listener.OnVideoClosed);
    }
}
