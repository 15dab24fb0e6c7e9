namespace Quib.Pilot;

/// <summary>The pilot's only way to act: the keys that a player presses, sent to the stage as a keyboard would.</summary>
public sealed class Hands(InputQueue input)
{
    readonly HashSet<Key> m_held = [];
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

    /// <summary>Before each frame: lets go of the keys tapped in the frame before.</summary>
    public void Lift()
    {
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
