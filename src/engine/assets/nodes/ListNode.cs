/*
 * Holds a list's items in order, together with its place.
 */
namespace Quib.Engine;

public sealed class ListNode(SourcePlace place, IReadOnlyList<ContentNode> items) : ContentNode(place)
{
    public IReadOnlyList<ContentNode> Items => items;
}
