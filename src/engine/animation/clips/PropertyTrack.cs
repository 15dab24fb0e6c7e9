namespace Quib.Engine;

/// <summary>The keys of one property of one object.</summary>
sealed class PropertyTrack
{
    [Authored]
    string m_object = ".";

    [Authored]
    string m_property = null!;

    [Authored]
    public PropertyKey[] Keys { get; init; } = null!;

    /// <summary>Null when the object or the property is not there.</summary>
    public DrivenProperty? BindTo(SceneObject root) =>
        root.Find(m_object) is { } target ? DrivenProperty.Find(target, m_property) : null;

    /// <summary>Null before the first key. A flag changes at its keys; all else blends between them.</summary>
    public Vector4? ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return null;

        var from = Keys[next - 1];
        if (next == Keys.Length || from.Kind == typeof(bool))
            return from.Value;

        var to = Keys[next];
        return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
    }

    public string? MistakeOn(SceneObject root)
    {
        if (root.Find(m_object) is null)
            return $"there is no object \"{m_object}\" to animate";
        if (BindTo(root) is not { } property)
            return $"\"{m_object}\" has no property \"{m_property}\" that can be animated";
        if (!Keys.All(key => key.Suits(property.Type)))
            return $"the keys of \"{m_property}\" must be of the type {property.Type.Name}";
        if (Keys.Zip(Keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            return $"the keys of \"{m_property}\" are not in the order of their times";
        return null;
    }
}
