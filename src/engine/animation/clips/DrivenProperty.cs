/*
 * Finds a property by name and wraps its setter so that a track can write it from a Vector4. Find
 * first gets a delegate of the property's own type, from the short names or by reflection, then
 * adapts it by that type. The search is done once, when a track is bound; after that, Set only
 * calls delegates.
 */
using System.Reflection;

namespace Quib.Engine;

/// <summary>A property of an object that a track can write without allocating.</summary>
sealed record DrivenProperty(SceneObject Object, Type Type, Action<Vector4> Set)
{
    /// <summary>By one of the short names, whose poses are local, or as <c>Component.property</c>.</summary>
    public static DrivenProperty? Find(SceneObject target, string name)
    {
        var transform = target.Transform;
        var tinted = target.Components.OfType<ITinted>().FirstOrDefault();
        // The braces matter: without them, an assignment would make the lambda a Func that returns
        // the value, and no Action case below would match it.
        Delegate? setter = name switch
        {
            "active" => (bool active) =>
            {
                target.Active = active;
            },
            "position" => (Vector2 position) =>
            {
                transform.LocalPosition = position;
            },
            "x" => (float x) =>
            {
                // Only X is replaced, so separate tracks for x and y can move the same object
                // together.
                transform.LocalPosition = transform.LocalPosition with { X = x };
            },
            "y" => (float y) =>
            {
                transform.LocalPosition = transform.LocalPosition with { Y = y };
            },
            "rotation" => (float degrees) =>
            {
                transform.LocalRotation = degrees;
            },
            "scale" => (Vector2 scale) =>
            {
                transform.LocalScale = scale;
            },
            "color" when tinted is not null => (Color color) =>
            {
                tinted.Color = color;
            },
            "alpha" when tinted is not null => (float alpha) =>
            {
                tinted.Color = tinted.Color.WithAlpha(alpha);
            },
            _ => name.Split('.') is [var component, var property] ? SetterOf(target, component, property) : null,
        };

        // A missing setter, or one of another type such as int, gives null. Only the parts a type
        // needs are read: a flag is on when X is not 0.
        return setter switch
        {
            Action<bool> set => new(target, typeof(bool), value => set(value.X != 0)),
            Action<float> set => new(target, typeof(float), value => set(value.X)),
            Action<Vector2> set => new(target, typeof(Vector2), value => set(value.AsVector2())),
            Action<Color> set => new(target, typeof(Color), value => set(new(value.X, value.Y, value.Z, value.W))),
            _ => null,
        };
    }

    static Delegate? SetterOf(SceneObject target, string componentName, string propertyName)
    {
        // The component's name must match in case, the property's need not. Of several components
        // with that name, the first is taken.
        var component = target.Components.FirstOrDefault(each => each.GetType().Name == componentName);
        var property = component
            ?.GetType()
            .GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase);
        // Without a public setter the result is null. The delegate is bound to this very
        // component.
        return property
            ?.GetSetMethod()
            ?.CreateDelegate(typeof(Action<>).MakeGenericType(property.PropertyType), component);
    }
}
