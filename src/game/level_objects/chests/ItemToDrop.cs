namespace Quib.Game;

/// <summary>One item of a drop list, with the push it is thrown out with and the keys it carries.</summary>
public sealed class ItemToDrop
{
    [Authored]
    public Template itemTemplate = null!;

    /// <summary>Kept with the item as it was authored; a drop throws one copy of each item, whatever this says.</summary>
    [Authored]
    public int amount = 1;

    [Authored]
    public float xForce;

    [Authored]
    public float yForce;

    [Authored]
    public string keyTrigger = "";

    [Authored]
    public string secondKeyTrigger = "";

    [Authored]
    public bool hasAds;
}
