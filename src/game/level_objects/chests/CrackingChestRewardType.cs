/*
 * Decides which template a chest's reward row throws out.
 */
namespace Quib.Game;

public enum CrackingChestRewardType
{
    Coin,
    Heart,
    HealPotionMini,
    HealPotionLarge,
}
