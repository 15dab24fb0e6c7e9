namespace Quib.Engine;

/// <summary>The keys that the game can read.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Space,
    Enter,
    Escape,
    Backspace,
    D,
    O,
    P,
    S,
}
