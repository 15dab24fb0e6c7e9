namespace Quib.Game;

/// <summary>The next level of the journey, a boss from the collection, or a floor of the tower.</summary>
public enum PlayMode
{
    Normal,
    Boss,
    Survival,
}
