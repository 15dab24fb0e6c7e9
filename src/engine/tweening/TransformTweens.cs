namespace Quib.Engine;

/// <summary>Tweens of an object's place, size and turn. Each starts from where the object is when it begins.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector2 position, float seconds) => transform.Move(transform.World, position, seconds);

        public Tween MoveXTo(float x, float seconds) => transform.MoveAxis(transform.World, Channels.X, x, seconds);

        public Tween MoveYTo(float y, float seconds) => transform.MoveAxis(transform.World, Channels.Y, y, seconds);

        public PathTween MoveAlong(
            IEnumerable<Vector2> waypoints,
            float seconds,
            PathShape shape = PathShape.Straight
        ) =>
            new(transform, transform.World.Get, transform.World.Set, waypoints, seconds, shape)
            {
                Writes = Channels.Place,
            };

        public Tween LocalMoveTo(Vector2 position, float seconds) => transform.Move(transform.Local, position, seconds);

        public Tween LocalMoveYTo(float y, float seconds) =>
            transform.MoveAxis(transform.Local, Channels.Y, y, seconds);

        /// <summary>One hop, peaking a height above the straight line to a world position.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) =>
            PlaceTween.Jump(transform, transform.World.Get, transform.World.Set, position, height, seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            transform.Blend(
                Channels.Size,
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                scale,
                seconds,
                Vector2.Lerp
            );

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns through an angle, which may be a full turn or more.</summary>
        public Tween RotateBy(float degrees, float seconds) =>
            transform.Blend(
                Channels.Turn,
                () => transform.Rotation,
                value => transform.Rotation = value,
                degrees,
                seconds,
                (from, turn, t) => from + turn * t
            );

        /// <summary>Trembles about its local position, up to <paramref name="strength"/> each way, and comes to rest.</summary>
        public Tween Shake(Vector2 strength, float seconds, int swings = 1) =>
            new ShakeTween(transform, strength, seconds, swings) { Writes = Channels.Place }.Ease(Ease.Linear);

        /// <summary>Kills the tweens of this transform, not those of its object's components.</summary>
        public void KillTweens() => Stage.Current.Tweens.Kill(transform);

        Space World => new(() => transform.Position, value => transform.Position = value);

        Space Local => new(() => transform.LocalPosition, value => transform.LocalPosition = value);

        ValueTween<Vector2> Move(Space space, Vector2 to, float seconds) =>
            PlaceTween.To(transform, space.Get, space.Set, to, seconds, Vector2.Lerp);

        ValueTween<float> MoveAxis(Space space, Channels axis, float to, float seconds) =>
            transform.Blend(
                axis,
                () => space.Along(axis),
                value => space.SetAlong(axis, value),
                to,
                seconds,
                float.Lerp
            );

        ValueTween<T> Blend<T>(
            Channels writes,
            Func<T> get,
            Action<T> set,
            T to,
            float seconds,
            Func<T, T, float, T> blend
        )
            where T : struct => new(transform, get, set, to, seconds, blend) { Writes = writes };
    }

    /// <summary>A transform's position as one space sees it: the world's, or its parent's.</summary>
    readonly record struct Space(Func<Vector2> Get, Action<Vector2> Set)
    {
        public float Along(Channels axis) => axis == Channels.X ? Get().X : Get().Y;

        public void SetAlong(Channels axis, float value) =>
            Set(axis == Channels.X ? Get() with { X = value } : Get() with { Y = value });
    }
}
