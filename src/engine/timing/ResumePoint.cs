namespace Quib.Engine;

/// <summary>The places in a frame where routines go on.</summary>
enum ResumePoint
{
    Step,
    Frame,
    EndOfFrame,
}
