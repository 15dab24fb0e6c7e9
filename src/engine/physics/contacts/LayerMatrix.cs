namespace Quib.Engine;

/// <summary>Which layers have contacts with which. Meeting is mutual. Queries go by their own filters instead.</summary>
public sealed class LayerMatrix
{
    readonly LayerMask[] m_rows = new LayerMask[Layer.Capacity];

    /// <summary>Only the listed pairs meet, and each need be listed from one side only.</summary>
    public LayerMatrix(params ReadOnlySpan<(Layer Layer, LayerMask Meets)> rows)
    {
        foreach (var (layer, meets) in rows)
        {
            m_rows[layer.Index] |= meets;
            for (var index = 0; index < Layer.Capacity; index++)
                if ((meets.Bits >> index & 1) != 0)
                    m_rows[index] |= layer;
        }
    }

    LayerMatrix(LayerMask everyRow) => Array.Fill(m_rows, everyRow);

    public static LayerMatrix Everything { get; } = new(LayerMask.All);

    /// <summary>The layers that this one meets.</summary>
    public LayerMask this[Layer layer] => m_rows[layer.Index];
}
