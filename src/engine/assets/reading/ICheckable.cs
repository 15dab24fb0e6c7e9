namespace Quib.Engine;

/// <summary>A component, asset or record with rules of its own, checked once all that it refers to has been read.</summary>
public interface ICheckable
{
    void Check(CheckReport report);
}
