namespace Quib.Engine;

/// <summary>Where a sweep first meets a figure. The normal points out of the figure.</summary>
readonly record struct Impact(float Distance, Vector2 Point, Vector2 Normal);
