namespace Quib.Engine;

/// <summary>What a looping tween does at the end of a lap.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Runs every second lap backwards.</summary>
    YoYo,

    /// <summary>Makes the same change again from where it ended. Paths and sequences cannot.</summary>
    Incremental,
}
