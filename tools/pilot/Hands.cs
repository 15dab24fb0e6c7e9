namespace Quib.Pilot;

/// <summary>
/// The pilot's only way to act: the keys that a player presses and the clicks he makes, sent to the stage as a keyboard
/// and a mouse would.
/// </summary>
public sealed class Hands(InputQueue input)
{
    readonly HashSet<Key> m_held = [];
    bool m_clicking;
    readonly HashSet<Key> m_tapped = [];
    readonly HashSet<Key> m_lifted = [];

    /// <summary>Holds the one arrow toward a side, or lets both go for 0.</summary>
    public void Steer(int side)
    {
        Hold(Key.Right, side > 0);
        Hold(Key.Left, side < 0);
    }

    /// <summary>Presses a key for one frame. A key let go in this frame waits for the next, as a finger would.</summary>
    /// <returns>Whether the press was made.</returns>
    public bool Tap(Key key)
    {
        if (m_held.Contains(key) || m_lifted.Contains(key))
            return false;
        Hold(key, true);
        m_tapped.Add(key);
        return true;
    }

    /// <summary>Presses the middle of an interface object, to let go in the next frame.</summary>
    public void Click(SceneObject item)
    {
        input.MovePointer(Canvas.PixelOf(item));
        input.SetPointer(held: true);
        m_clicking = true;
    }

    /// <summary>Before each frame: lets go of the keys tapped and the click made in the frame before.</summary>
    public void Lift()
    {
        if (m_clicking)
            input.SetPointer(held: false);
        m_clicking = false;
        m_lifted.Clear();
        foreach (var key in m_tapped)
        {
            Hold(key, false);
            m_lifted.Add(key);
        }
        m_tapped.Clear();
    }

    public void LetGoOfAll()
    {
        foreach (var key in m_held.ToList())
            Hold(key, false);
        m_tapped.Clear();
    }

    /// <summary>Holds a key down, or lets it go.</summary>
    public void Hold(Key key, bool down)
    {
        if (down == m_held.Contains(key))
            return;
        input.SetKey(key, down);
        if (down)
            m_held.Add(key);
        else
            m_held.Remove(key);
    }
}
