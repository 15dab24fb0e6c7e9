namespace Quib.Game;

/// <summary>A note for the level's authors, readable in pictures of the level and hidden when it is played.</summary>
public sealed class ObjectNote : Component
{
    protected override void OnStart() => Object.Active = false;

    public void UpdateText(string text) => Object.Require<Label>().Text = text;

    public void UpdateText(IEnumerable<string> texts) =>
        Object.Require<Label>().Text = string.Concat(texts.Select(text => text + "\n"));
}
