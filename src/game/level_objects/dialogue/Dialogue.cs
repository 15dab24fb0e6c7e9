namespace Quib.Game;

/// <summary>A conversation as a graph of lines; the first line is where it begins.</summary>
public sealed class Dialogue : Asset
{
    [Authored]
    public List<DialogueNode> nodes = [];

    /// <summary>Where the authoring tool puts a new line beside the line it follows.</summary>
    [Authored]
    public Vector2 newNodeOffset = new(250, 0);

    /// <summary>A later line of the same name stands in for an earlier one.</summary>
    Dictionary<string, DialogueNode> NodeLookup => field ??= Rebuild();

    Dictionary<string, DialogueNode> Rebuild()
    {
        Dictionary<string, DialogueNode> lookup = [];
        foreach (var node in nodes)
            lookup[node.name] = node;
        return lookup;
    }

    public IEnumerable<DialogueNode> GetAllNodes() => nodes;

    public DialogueNode GetRootNode() => nodes[0];

    /// <summary>Names that match no line are passed over.</summary>
    public IEnumerable<DialogueNode> GetAllChildren(DialogueNode parentNode)
    {
        foreach (var child in parentNode.children)
            if (NodeLookup.TryGetValue(child, out var node))
                yield return node;
    }

    public IEnumerable<DialogueNode> GetPlayerChildren(DialogueNode currentNode) =>
        GetAllChildren(currentNode).Where(node => node.isPlayerSpeaking);

    public IEnumerable<DialogueNode> GetAIChildren(DialogueNode currentNode) =>
        GetAllChildren(currentNode).Where(node => !node.isPlayerSpeaking);
}
