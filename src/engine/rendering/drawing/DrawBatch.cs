namespace Quib.Engine;

/// <summary>A run of a draw list's vertices that is drawn in one call.</summary>
/// <param name="Page">The atlas page, or null when the run has only shapes of plain colour.</param>
/// <param name="Start">The first vertex.</param>
/// <param name="Count">Three for each triangle.</param>
/// <param name="MaskPage">The page of the shape that cuts the run, if a shape does.</param>
/// <param name="Outlined">
/// Whether a shape in it is an outline (see <see cref="Paint.InkEdge"/>), so that lettering and its outline, drawn
/// before it, share a call.
/// </param>
/// <param name="OffScreen">Whether the run is drawn into the layer that the next <see cref="DrawList.LayerPage"/> shows.</param>
/// <param name="Effects">
/// Whether a shape in it is greyed, filled, plain colour or a field of distances. A batch without is drawn by the
/// cheapest shader, which matters most where software does the GPU's work.
/// </param>
/// <param name="Strongest">Whether the run is drawn off screen where the most opaque of its overlapping shapes shows.</param>
public readonly record struct DrawBatch(
    string? Page,
    int Start,
    int Count,
    string? MaskPage = null,
    bool Outlined = false,
    bool OffScreen = false,
    bool Effects = false,
    bool Strongest = false
);
