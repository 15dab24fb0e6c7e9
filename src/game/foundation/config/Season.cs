/*
 * Names the themes by which GameConfigObject finds a background; Spring is 0, an unset field's
 * value.
 */
namespace Quib.Game;

/// <summary>The themes of background.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
    Ramadan,
    Castle,
    Universe,
    Library,
    Mushroom,
    Lava,
    Underground,
    Mountain,
    Sky,
    RedBlue,
    StickFight,
    Gold,
    Stone,
    Forest,
}
