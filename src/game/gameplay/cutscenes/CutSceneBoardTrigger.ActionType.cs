/*
 * What an answer does: Continue unpauses, ActiveGroup opens a branch, Stop begins the end.
 */
namespace Quib.Game;

public sealed partial class CutSceneBoardTrigger
{
    public enum ActionType
    {
        Continue = 0,
        ActiveGroup = 1,
        Stop = 2,
    }
}
