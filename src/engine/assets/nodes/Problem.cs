namespace Quib.Engine;

/// <summary>A mistake in content, and where it stands.</summary>
public sealed record Problem(SourcePlace Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
