namespace Quib.Game;

/// <summary>The kind of machine the game runs on, for the services that differ between them.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IOS,
}
