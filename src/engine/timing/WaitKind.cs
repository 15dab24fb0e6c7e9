/*
 * Selects the test in Routine.IsDue that ends a wait.
 */
namespace Quib.Engine;

enum WaitKind
{
    /// <summary>
    /// Zero, so a default Wait lasts until the next frame.
    /// </summary>
    RealSeconds,
    Seconds,
    EndOfFrame,
    Step,
    Condition,
    Nested,
}
