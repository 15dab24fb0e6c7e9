namespace Quib.Engine;

/// <summary>A line of a content file. The path is relative to the content folder, with forward slashes.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
