namespace Quib.Engine;

/// <summary>A component, such as a canvas, that draws the renderers below it itself: the world leaves them out.</summary>
public interface IRenderHost;
