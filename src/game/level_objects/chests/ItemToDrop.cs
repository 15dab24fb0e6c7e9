namespace Quib.Game;

/// <summary>One item of a drop list, with the push it is thrown out with and the keys it carries.</summary>
public sealed class ItemToDrop
{
    [Authored]
    public Template itemTemplate = null!;

    /// <summary>Copies thrown, each with a push of its own.</summary>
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
