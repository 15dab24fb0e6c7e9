namespace Quib.Engine;

/// <summary>A mistake in content. Whoever reads the value around it notes it and goes on to the next.</summary>
public sealed class ContentException(SourcePlace place, string message) : Exception(message)
{
    public Problem Problem => new(place, Message);
}
