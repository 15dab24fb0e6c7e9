namespace Quib.Game;

/// <summary>A stretch of a level over which the camera looks from elsewhere than its usual place.</summary>
public sealed class ObjectChangeCameraOffset : Component
{
    /// <summary>The hero's feet are low on him; only his body, higher up, counts, so that one step is one entry.</summary>
    const float BodyHeight = 0.5f;

    /// <summary>From the hero to the middle of the view.</summary>
    [Authored]
    public Vector2 offset { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other))
            GameController.ChangeCameraOffset(this, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsHero(other))
            GameController.ChangeCameraOffset(this, false);
    }

    static bool IsHero(Collider other) => other.Object.Tag == Hero.Tag && other.Offset.Y >= BodyHeight;
}
