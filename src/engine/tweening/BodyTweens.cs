namespace Quib.Engine;

/// <summary>Tweens that move a body through the simulation, so that a dynamic one stops at what is solid.</summary>
public static class BodyTweens
{
    extension(Body body)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            PlaceTween.To(body, () => body.Position, body.MovePosition, position, seconds, Vector2.Lerp);

        /// <summary>One hop, peaking a height above the straight line to a world position.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) =>
            PlaceTween.Jump(body, () => body.Position, body.MovePosition, position, height, seconds);
    }
}
