using System.Diagnostics.CodeAnalysis;

namespace Quib.Engine;

/// <summary>
/// <c>Exists</c> is false for null and for what has been destroyed. A destroyed object's fields stay readable.
/// </summary>
public static class SceneExtensions
{
    extension([NotNullWhen(true)] SceneObject? item)
    {
        public bool Exists => item is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool Exists => component is { Object.IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Transform? transform)
    {
        public bool Exists => transform is { Object.IsDestroyed: false };
    }

    extension<T>(T component)
        where T : Component
    {
        /// <summary>Spawns the component's object, as <see cref="SceneObject.Spawn"/> does, and gives its twin.</summary>
        public T Spawn(SceneObject? parent = null, Vector2? position = null, float? rotation = null)
        {
            var copy = new TreeCopy(component.Object, parent);
            copy.Place(position, rotation);
            return copy.TwinOf(component);
        }
    }
}
