namespace Quib.Engine;

/// <summary>When the simulation advances. The two differ only while the time scale is not 1.</summary>
public enum PhysicsMode
{
    /// <summary>After each step's callbacks, by the length of a step.</summary>
    FixedStep,

    /// <summary>Once a frame, by its scaled length, which keeps slow motion smooth.</summary>
    PerFrame,
}
