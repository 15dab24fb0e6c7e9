/*
 * Holds only compile-time constants, so there is no state to reset, and other assemblies copy the
 * values when they are built.
 */
namespace Quib.Game;

/// <summary>Fixed values that several parts of the game share.</summary>
public static class GameConstant
{
    public const string MESSAGE_NO_ADS = "No Video ads are available at the moment";
    public const string DEFAULT_SKIN = "1";
    public const string DEFAULT_WEAPON = "w1";
    /// <summary>
    /// Yields "Sword", the member's own name, so renaming that member changes this text.
    /// </summary>
    public const string DEFAULT_EQUIPED_WEAPON = nameof(WeaponName.Sword);
    public const int BONUS_HEART_ADS = 1;
    public const int BONUS_COIN_ADS = 500;
    public const int WEAPPON_STRAIN_READY_ANIMATION_TRACK_INDEX = 1;
    public const string AUDIO_CLICK = "click";
    public const string AUDIO_OPEN = "open";
    public const string AUDIO_CLOSE = "close";
}
