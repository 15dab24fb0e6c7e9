namespace Quib.Engine;

/// <summary>What a provider that threw gave instead of a fetch.</summary>
sealed class FailedFetch(string error) : IContentFetch
{
    public bool IsDone => true;
    public ContentNode? Content => null;
    public string Error => error;

    public void Advance() { }
}
