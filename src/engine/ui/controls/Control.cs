namespace Quib.Engine;

/// <summary>Catches the touches in its object's rectangle; pictures and text catch none. The frontmost gets them.</summary>
public abstract class Control : Component
{
    /// <summary>Off, it still keeps touches from what is behind it.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    internal bool Responds => Interactable && IsRunning;

    /// <summary>Whether it keeps a touch that leaves it.</summary>
    internal virtual bool FollowsDrag => false;

    /// <summary>Whether it takes a touch that began elsewhere.</summary>
    internal virtual bool IsPressedBySliding => false;

    internal virtual void Press(Vector2 position) { }

    /// <summary>In every frame in which it is held.</summary>
    internal virtual void Drag(Vector2 position) { }

    internal virtual void Release() { }

    /// <summary>After the release of a touch that began and ended on it.</summary>
    internal virtual void Click() { }
}
