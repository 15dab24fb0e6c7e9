namespace Quib.Game;

public sealed partial class ObjectSavePoint
{
    /// <summary>Where an object stood in the world, how it was turned, and its own size.</summary>
    public sealed record ObjectCache(Vector2 position, float rotation, Vector2 scale)
    {
        public ObjectCache(SceneObject obj)
            : this(obj.Transform.Position, obj.Transform.Rotation, obj.Transform.LocalScale) { }

        public void Restore(SceneObject obj)
        {
            obj.Transform.Position = position;
            obj.Transform.Rotation = rotation;
            obj.Transform.LocalScale = scale;
        }
    }
}
