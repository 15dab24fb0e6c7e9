namespace Quib.Engine;

/// <summary>How a path joins its waypoints.</summary>
public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve.</summary>
    Curved,
}
