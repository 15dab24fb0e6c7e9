namespace Quib.Game;

/// <summary>A button that plays a rewarded video, and shows how many of those the prize takes when it is more than one.</summary>
public sealed class VideoButton : Component
{
    [Authored]
    Label? m_count;

    /// <summary>Shows "watched/needed", or nothing for a prize of a single video.</summary>
    public void ShowCount(int watched, int needed)
    {
        if (m_count is null)
            return;
        m_count.Object.Active = needed > 1;
        m_count.Text = $"{watched}/{needed}";
    }
}
