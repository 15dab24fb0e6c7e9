namespace Quib.Game;

/// <summary>The sky over a stretch of a level.</summary>
public enum Weather
{
    None,
    Rain,
    Sunny,
    Storm,
}
