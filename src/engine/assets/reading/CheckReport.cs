namespace Quib.Engine;

/// <summary>Takes the problems that an <see cref="ICheckable"/> finds in itself.</summary>
public sealed class CheckReport(SourcePlace place, ICollection<Problem> problems)
{
    public void Add(string message) => problems.Add(new(place, message));

    public void Require(bool condition, string otherwise)
    {
        if (!condition)
            Add(otherwise);
    }
}
