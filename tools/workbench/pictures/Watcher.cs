namespace Quib.Workbench;

/// <summary>Shows a stage in a window at the pace of the wall clock, as the game's own loop does; it takes no input.</summary>
sealed class Watcher(Stage stage, ILogSink log) : IDisposable
{
    readonly Window m_window = new(log);
    readonly Painter m_painter = new(Host.OptionsFor(log).Content);
    readonly FramePacer m_pacer = new(TimeProvider.System);
    readonly DrawList m_list = new();
    int m_owed;

    /// <summary>After a frame: waits until it is due, and paints the last of those that were due at once.</summary>
    public void Show()
    {
        while (m_owed == 0)
        {
            m_owed = m_pacer.Take();
            if (m_owed == 0)
                Thread.Sleep(m_pacer.UntilDue);
        }

        if (--m_owed > 0)
            return;
        m_window.Poll();
        stage.ScreenSize = m_window.Size;
        stage.Draw(m_list);
        m_painter.Paint(m_list, stage.ScreenSize);
        m_window.Present();
    }

    public void Dispose()
    {
        m_painter.Dispose();
        m_window.Dispose();
    }
}
