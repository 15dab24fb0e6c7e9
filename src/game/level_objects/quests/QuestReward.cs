/*
 * Holds authored coin and heart amounts, and pays out nothing itself.
 */
namespace Quib.Game;

public sealed class QuestReward
{
    [Authored]
    public int coin;

    [Authored]
    public int heart;
}
