namespace Quib.Game;

/// <summary>A skin or weapon on its shelf, ticked while worn and outlined while tried on.</summary>
public sealed class WardrobeItem : Component
{
    [Authored]
    Image m_avatar = null!;

    [Authored]
    SceneObject m_tick = null!;

    [Authored]
    SceneObject m_outline = null!;

    WardrobeShelf m_shelf = null!;
    string m_id = "";

    public string Id => m_id;

    public void Init(WardrobeShelf shelf, string id, Sprite? avatar)
    {
        (m_shelf, m_id) = (shelf, id);
        Object.Name = id;
        m_avatar.Sprite = avatar;
        Mark(false, false);
    }

    public void Mark(bool worn, bool tried)
    {
        m_tick.Active = worn;
        m_outline.Active = tried;
    }

    public void ItemOnClick() => m_shelf.ItemOnClick(m_id);
}
