namespace Quib.Game;

/// <summary>What the hero fights with.</summary>
public abstract class Weapon : Component
{
    /// <summary>The id of the weapon skin that the hero wears with it.</summary>
    [Authored]
    public string skin = "";
}
