namespace Quib.Engine;

/// <summary>How a channel gets from one value to another.</summary>
enum ChannelKind
{
    Plain,

    /// <summary>Cross-fades take the shortest way round.</summary>
    Angle,

    /// <summary>Has no values in between.</summary>
    Step,
}
