namespace Quib.Game;

/// <summary>Why a level is left, which decides the view that follows.</summary>
public enum QuitGameReason
{
    Back,
    Fail,
    Win,
    Restart,
    Skip,
}
