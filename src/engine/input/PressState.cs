namespace Quib.Engine;

/// <summary>A key or a mouse button in one frame.</summary>
readonly record struct PressState(bool IsHeld, bool HasChanged)
{
    public bool WasPressed => HasChanged && IsHeld;
    public bool WasReleased => HasChanged && !IsHeld;
}
