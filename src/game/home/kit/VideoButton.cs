namespace Quib.Game;

/// <summary>A button that plays a rewarded video; for a prize of several it counts them, else it keeps its own text.</summary>
public sealed class VideoButton : Component
{
    [Authored]
    Label? m_count;

    /// <summary>Shows "watched/needed" when the prize takes more than one.</summary>
    public void ShowCount(int watched, int needed)
    {
        if (m_count is not null && needed > 1)
            m_count.Text = $"{watched}/{needed}";
    }
}
