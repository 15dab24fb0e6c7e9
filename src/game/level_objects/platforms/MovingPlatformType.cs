namespace Quib.Game;

/// <summary>How a node platform goes on when it reaches the last node of its list, or the first.</summary>
public enum MovingPlatformType
{
    /// <summary>Back and forth for ever, from the start of the level.</summary>
    PingPong,

    /// <summary>Once to an end and stops there, until something sends it back.</summary>
    Elevator,

    /// <summary>From the last node straight on to the first.</summary>
    Loop,
}
