namespace Quib.Engine;

/// <summary>What a tween belongs to: a component, or else the transform of an object.</summary>
readonly record struct TweenTarget(SceneObject Object, Component? Component)
{
    public bool Exists => Component is null ? Object.Exists : Component.Exists;

    public static implicit operator TweenTarget(Component component) => new(component.Object, component);

    public static implicit operator TweenTarget(Transform transform) => new(transform.Object, null);
}
