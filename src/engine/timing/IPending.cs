namespace Quib.Engine;

/// <summary>Work that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
