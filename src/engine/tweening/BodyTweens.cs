namespace Quib.Engine;

/// <summary>Tweens that move a body through the simulation, so that a dynamic one stops at what is solid.</summary>
public static class BodyTweens
{
    extension(Body body)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(body, () => body.Position, body.MovePosition, position, seconds, Vector2.Lerp)
            {
                Writes = Channels.Place,
                KeepTaken = Takeover.Keep,
            };

        /// <summary>One hop, peaking a height above the straight line to a world position.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) =>
            new ValueTween<Vector2>(body, () => body.Position, body.MovePosition, position, seconds, Blends.Arc(height))
            {
                Writes = Channels.Place,
                KeepTaken = Takeover.Keep,
            }.Ease(Ease.Linear);
    }
}
