namespace Quib.Engine;

/// <summary>Which colliders a query sees. A layer or a mask converts to a filter that sees triggers too.</summary>
public readonly record struct ContactFilter(LayerMask Layers, bool SolidOnly = false) : IReadable<ContactFilter>
{
    public static ContactFilter All => new(LayerMask.All);

    public static implicit operator ContactFilter(LayerMask layers) => new(layers);

    public static implicit operator ContactFilter(Layer layer) => new(layer);

    /// <summary>Written as its layers alone, or as a map of <c>layers</c> and <c>solidOnly</c>.</summary>
    public static ContactFilter Read(ContentNode node, ContentReader reader)
    {
        if (node is not MapNode)
            return reader.Read<LayerMask>(node);

        var written = reader.Fill(new Written(), node);
        return new(written.Layers, written.SolidOnly);
    }

    public bool Accepts(Collider collider) =>
        Layers.Contains(collider.Object.Layer) && !(SolidOnly && collider.IsTrigger);

    sealed class Written
    {
        [Authored]
        public LayerMask Layers { get; set; } = LayerMask.All;

        [Authored]
        public bool SolidOnly { get; set; }
    }
}
