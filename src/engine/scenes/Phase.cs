namespace Quib.Engine;

/// <summary>The callbacks that recur. Each is named like its method on <see cref="Component"/>, less the "On".</summary>
enum Phase
{
    Step,
    Frame,
    Animate,
    Pose,
    LateFrame,
}
