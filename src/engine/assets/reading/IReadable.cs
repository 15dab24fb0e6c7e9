namespace Quib.Engine;

/// <summary>A type with a written form of its own. <see cref="ContentReader.Fill"/> reads the ordinary one.</summary>
public interface IReadable<out TSelf>
{
    /// <exception cref="ContentException">The node is not a <typeparamref name="TSelf"/>.</exception>
    static abstract TSelf Read(ContentNode node, ContentReader reader);
}
