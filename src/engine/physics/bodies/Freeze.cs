namespace Quib.Engine;

/// <summary>What the simulation may not change of a body. Its transform still can.</summary>
public enum Freeze
{
    None,
    Rotation,
    All,
}
