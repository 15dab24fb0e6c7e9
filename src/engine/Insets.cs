namespace Quib.Engine;

/// <summary>How far in from each edge of the screen something covers it, in pixels.</summary>
public readonly record struct Insets(float Left, float Right, float Bottom, float Top);
