namespace Quib.Game;

/// <summary>An offer of the boost panel.</summary>
public abstract class BoostItem
{
    [Authored]
    public int price;

    [Authored]
    public int ratio;

    [Authored]
    public bool active;
}
