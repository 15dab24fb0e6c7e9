namespace Quib.Engine;

/// <summary>
/// A class of objects, for contacts and queries to tell apart. A game declares its layers as static fields of a static
/// class, and content may name only those.
/// </summary>
public readonly record struct Layer
{
    /// <summary>How many there can be.</summary>
    public const int Capacity = 31;

    static readonly List<string> s_names = ["default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }
    public string Name => s_names[Index];

    /// <summary>The layer of this name, which is declared by its first mention.</summary>
    public static Layer Named(string name)
    {
        lock (s_names)
        {
            if (!s_names.Contains(name))
                s_names.Add(s_names.Count < Capacity ? name : throw new InvalidOperationException("Too many layers."));
            return new(s_names.IndexOf(name));
        }
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Name;
}
