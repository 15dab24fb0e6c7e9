/*
 * Each turn asks the pacer for owed frames, sleeps if there are none, and otherwise takes in input
 * once, runs those frames and draws one picture. A closing window or a signal's flag is seen only
 * between turns, so the current turn finishes first. Control then returns to the caller.
 */
using System.Runtime.InteropServices;

namespace Quib.Desktop;

/// <summary>Runs a stage in a window: as many frames as the wall clock owes, then one picture.</summary>
sealed class GameLoop(
    Stage stage,
    Window window,
    Painter painter,
    SoundDevice sound,
    FrameReport? report,
    StartReport? start
)
{
    readonly FramePacer m_pacer = new(TimeProvider.System);
    readonly DrawList m_list = new();
    bool m_paused;
    /// <summary>
    /// Set on the signal handler's thread and read by the loop's.
    /// </summary>
    volatile bool m_toldToQuit;

    public void RunUntilClosed()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        while (!window.IsClosing && !m_toldToQuit)
        {
            var frames = m_pacer.Take();
            if (frames == 0)
            {
                // Rounded up, since 0.4 ms cut to 0 would spin until the frame is due.
                Thread.Sleep((int)Math.Ceiling(m_pacer.UntilDue.TotalMilliseconds));
                continue;
            }

            report?.Begin();
            window.Poll();
            if (!window.IsMinimised)
                stage.ScreenSize = window.Size;
            WindowInput.Forward(window, stage.Input);
            FollowFocus();

            for (var i = 0; i < frames; i++)
            {
                stage.RunFrame();
                sound.Play(stage.Audio.Voices);
            }
            start?.Check();

            // Skips End too, so the report counts only presented pictures; the next Begin
            // overwrites this start.
            if (window.IsMinimised)
                continue;

            stage.Draw(m_list);
            painter.Paint(m_list, stage.ScreenSize);
            window.Present();
            report?.End(painter.DrawCalls);
        }
    }

    /// <summary>Lets the game save before it goes. A second signal ends it at once.</summary>
    void QuitInOrder(PosixSignalContext signal) => (signal.Cancel, m_toldToQuit) = (!m_toldToQuit, true);

    void FollowFocus()
    {
        // Equal values mean a change: focus lost while running is false and false, so the pause
        // flips.
        if (window.IsFocused != m_paused)
            return;

        m_paused = !m_paused;
        stage.SetPaused(m_paused);
    }
}
