namespace Quib.Engine;

/// <summary>The depths of the world, from back to front.</summary>
public enum SortingLayer
{
    /// <summary>The sky and the parallax layers.</summary>
    Background,

    /// <summary>What stands behind the ground: trees, back walls, the roots of spikes.</summary>
    Decor,
    Terrain,
    Objects,
    Monsters,
    Hero,

    /// <summary>What hides the actors: water, false walls.</summary>
    Foreground,
    Effects,

    /// <summary>Health bars, numbers and hints.</summary>
    Overlay,
}
