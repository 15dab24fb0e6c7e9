/*
 * Copies a tree in two passes. The constructor first builds each twin asleep and records it
 * against its original, then fills in authored members, so a reference to an object later in the
 * tree already finds its twin. Place poses the finished root and only then wakes it.
 */
using System.Collections;

namespace Quib.Engine;

/// <summary>A copy of an object and all below it, with the present values of its authored members.</summary>
sealed class TreeCopy
{
    /// <summary>
    /// Transforms are entered here for remapping but not in m_originals, since CopyStructure sets
    /// their local values directly.
    /// </summary>
    readonly Dictionary<object, object> m_twins = new(ReferenceEqualityComparer.Instance);
    readonly List<object> m_originals = [];
    readonly SceneObject m_root;

    public TreeCopy(SceneObject original, SceneObject? parent)
    {
        m_root = CopyStructure(original, parent);
        foreach (var item in m_originals)
            CopyMembers(item, m_twins[item]);
    }

    /// <summary>
    /// Throws for an object outside the copied tree, unlike CopyValue, which keeps such a reference
    /// as it is.
    /// </summary>
    public T TwinOf<T>(T original)
        where T : class => (T)m_twins[original];

    /// <summary>Puts the copy on the stage, where its components wake.</summary>
    public SceneObject Place(Vector2? position, float? rotation)
    {
        // Posed before EnterStage so that components wake in their final place; null keeps the
        // local value taken from the original.
        if (position is { } place)
            m_root.Transform.Position = place;
        if (rotation is { } angle)
            m_root.Transform.Rotation = angle;
        m_root.EnterStage();
        return m_root;
    }

    /// <summary>
    /// Under a non-template original, template children are left out. That also passes over the new
    /// twin, which is already among the original's children when the original is its own parent.
    /// </summary>
    SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var twin = new SceneObject(original.Name, parent, isTemplate: true);
        twin.Transform.LocalPosition = original.Transform.LocalPosition;
        twin.Transform.LocalRotation = original.Transform.LocalRotation;
        twin.Transform.LocalScale = original.Transform.LocalScale;
        m_twins[original.Transform] = twin.Transform;
        Pair(original, twin);

        foreach (var component in original.Components)
        {
            var copy = (Component)Activator.CreateInstance(component.GetType())!;
            twin.Attach(copy);
            Pair(component, copy);
        }

        // An object may be copied under itself: the copy is not part of what is copied.
        foreach (var child in original.Children.ToArray())
            if (!child.IsTemplate || original.IsTemplate)
                CopyStructure(child, twin);
        return twin;
    }

    void Pair(object original, object twin)
    {
        m_twins[original] = twin;
        m_originals.Add(original);
    }

    object CopyMembers(object original, object twin)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
            member.Set(twin, CopyValue(member.Get(original)));
        return twin;
    }

    /// <summary>References into the tree are remapped, collections and records are copied, the rest is shared.</summary>
    object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset => value,
            SceneObject or Transform or Component => m_twins.GetValueOrDefault(value, value),
            Array array => CopyItems((Array)array.Clone()),
            IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            IDictionary map => CopyEntries(map),
            _ when AuthoredMember.Of(value.GetType()).Length == 0 => value,
            _ => CopyMembers(value, AuthoredMember.ShallowCopy(value)),
        };

    /// <summary>
    /// Overwrites the items of a collection that is already a copy: [A, B], with only A in the
    /// tree, becomes [twin of A, B].
    /// </summary>
    IList CopyItems(IList copy)
    {
        for (var i = 0; i < copy.Count; i++)
            copy[i] = CopyValue(copy[i]);
        return copy;
    }

    /// <summary>
    /// Keys are carried over as they are; only values go through CopyValue.
    /// </summary>
    IDictionary CopyEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }
}
