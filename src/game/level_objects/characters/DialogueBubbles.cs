namespace Quib.Game;

/// <summary>
/// Writes a conversation into a character's chat bubbles as it is made: its first line, then each first line that the
/// character says after it, one a bubble.
/// </summary>
public sealed class DialogueBubbles : Component
{
    [Authored]
    Dialogue m_dialogue = null!;

    /// <summary>The labels of the bubbles, in the order they show.</summary>
    [Authored]
    List<Label> m_lines = [];

    protected override void OnCreate()
    {
        if (m_dialogue.nodes.Count == 0)
            return;

        var line = m_dialogue.GetRootNode();
        foreach (var label in m_lines)
        {
            label.Text = line.GetText();
            if (m_dialogue.GetAIChildren(line).FirstOrDefault() is not { } next)
                return;
            line = next;
        }
    }
}
