namespace Quib.Game;

/// <summary>One row of the wardrobe: what the player owns of a kind, in the order it was had.</summary>
public sealed class WardrobeShelf : Component
{
    [Authored]
    Template m_skinItem = null!;

    [Authored]
    Transform m_itemContainer = null!;

    Signal<string> m_picked = null!;

    /// <summary>Lays out the entries and picks the one worn, which marks it and dresses the preview.</summary>
    public void Init(
        Signal<string> picked,
        IEnumerable<(string Id, Sprite? Avatar)> entries,
        Func<string> equipped,
        string current
    )
    {
        m_picked = picked;
        foreach (var (id, avatar) in entries)
        {
            var item = m_skinItem.Spawn(m_itemContainer.Object).Require<WardrobeItem>();
            item.Object.Active = true;
            item.Init(this, id, avatar);
            item.Listen(picked, shown => item.Mark(id == equipped(), id == shown));
        }
        ItemOnClick(current);
    }

    public void ItemOnClick(string id) => m_picked.Raise(id);
}
