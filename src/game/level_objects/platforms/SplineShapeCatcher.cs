namespace Quib.Game;

/// <summary>The catcher of a platform drawn along a curve; it reads only the rectangle around the curve's collider.</summary>
public sealed class SplineShapeCatcher : PlatformCatcher;
