namespace Quib.Game;

/// <summary>One quest's row on the level's HUD: its title and how many of its objectives are done.</summary>
public sealed class QuestItemUI : Component
{
    [Authored]
    Label title = null!;

    QuestStatus? status;

    public void SetUp(QuestStatus status)
    {
        this.status = status;
        var quest = status.GetQuest();
        title.Text = $"{quest.GetTitle()}  {status.GetCompletedCount()}/{quest.GetObjectiveCount()}";
    }

    public QuestStatus? GetQuestStatus() => status;
}
