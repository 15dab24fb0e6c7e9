namespace Quib.Engine;

/// <summary>A file on its way from an <see cref="IContentProvider"/>.</summary>
public interface IContentFetch : IPending
{
    /// <summary>Null until it is done, and after a failure.</summary>
    ContentNode? Content { get; }

    /// <summary>Why it failed.</summary>
    string Error { get; }

    /// <summary>Called once a frame until it is done.</summary>
    void Advance();
}
