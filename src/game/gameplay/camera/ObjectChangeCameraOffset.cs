namespace Quib.Game;

/// <summary>A stretch of a level over which the camera looks from elsewhere than its usual place.</summary>
public sealed class ObjectChangeCameraOffset : Component
{
    /// <summary>From the hero to the middle of the view.</summary>
    [Authored]
    public Vector2 offset { get; set; }
}
