namespace Quib.Engine;

/// <summary>How a camera shake feels.</summary>
public enum ImpulseShape
{
    /// <summary>A hard kick that dies away.</summary>
    Explosion,

    /// <summary>A quick tremble that swells and fades.</summary>
    Rumble,

    /// <summary>A steady tremble, timed by attack, sustain and decay and not by a duration: made to be chained.</summary>
    Tremor,
}
