namespace Quib.Engine;

/// <summary>Tweens of an object's place, size and turn. Each starts from where the object is when it begins.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            transform.Place(
                () => transform.Position,
                value => transform.Position = value,
                position,
                seconds,
                Vector2.Lerp
            );

        public Tween MoveXTo(float x, float seconds) =>
            transform.Blend(
                Channels.X,
                () => transform.Position.X,
                value => transform.Position = transform.Position with { X = value },
                x,
                seconds,
                float.Lerp
            );

        public Tween MoveYTo(float y, float seconds) =>
            transform.Blend(
                Channels.Y,
                () => transform.Position.Y,
                value => transform.Position = transform.Position with { Y = value },
                y,
                seconds,
                float.Lerp
            );

        public PathTween MoveAlong(
            IEnumerable<Vector2> waypoints,
            float seconds,
            PathShape shape = PathShape.Straight
        ) =>
            new(transform, () => transform.Position, value => transform.Position = value, waypoints, seconds, shape)
            {
                Writes = Channels.Place,
            };

        public Tween LocalMoveTo(Vector2 position, float seconds) =>
            transform.Place(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                position,
                seconds,
                Vector2.Lerp
            );

        public Tween LocalMoveXTo(float x, float seconds) =>
            transform.Blend(
                Channels.X,
                () => transform.LocalPosition.X,
                value => transform.LocalPosition = transform.LocalPosition with { X = value },
                x,
                seconds,
                float.Lerp
            );

        public Tween LocalMoveYTo(float y, float seconds) =>
            transform.Blend(
                Channels.Y,
                () => transform.LocalPosition.Y,
                value => transform.LocalPosition = transform.LocalPosition with { Y = value },
                y,
                seconds,
                float.Lerp
            );

        public PathTween LocalMoveAlong(
            IEnumerable<Vector2> waypoints,
            float seconds,
            PathShape shape = PathShape.Straight
        ) =>
            new(
                transform,
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                waypoints,
                seconds,
                shape
            )
            {
                Writes = Channels.Place,
            };

        /// <summary>One hop, peaking a height above the straight line to a world position.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) =>
            transform
                .Place(
                    () => transform.Position,
                    value => transform.Position = value,
                    position,
                    seconds,
                    Blends.Arc(height)
                )
                .Ease(Ease.Linear);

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

        /// <summary>Turns to a world angle by the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            transform.Blend(
                Channels.Turn,
                () => transform.Rotation,
                value => transform.Rotation = value,
                degrees,
                seconds,
                Blends.ShortestTurn
            );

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

        ValueTween<T> Blend<T>(
            Channels writes,
            Func<T> get,
            Action<T> set,
            T to,
            float seconds,
            Func<T, T, float, T> blend
        )
            where T : struct => new(transform, get, set, to, seconds, blend) { Writes = writes };

        ValueTween<Vector2> Place(
            Func<Vector2> get,
            Action<Vector2> set,
            Vector2 to,
            float seconds,
            Func<Vector2, Vector2, float, Vector2> blend
        ) => new(transform, get, set, to, seconds, blend) { Writes = Channels.Place, KeepTaken = Takeover.Keep };
    }
}
