namespace Quib.Game;

public sealed partial class ObjectActions
{
    public enum State
    {
        /// <summary>Not started.</summary>
        None = 0,

        /// <summary>Started: waiting for the curtain, then playing.</summary>
        Begin = 1,

        /// <summary>A board ended it; waiting for the curtain to close.</summary>
        BeginFinish = 2,

        /// <summary>The finish signal came; waiting for the curtain to open.</summary>
        Finish = 3,
    }
}
