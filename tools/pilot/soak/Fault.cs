namespace Quib.Pilot;

/// <summary>Something wrong that a soak found, at the frame in which it showed.</summary>
public sealed record Fault(int Frame, string What)
{
    public override string ToString() => $"frame {Frame}: {What}";
}
