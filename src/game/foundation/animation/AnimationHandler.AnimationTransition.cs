namespace Quib.Game;

public sealed partial class AnimationHandler
{
    /// <summary>A clip played between two others, when a track goes from the one to the other.</summary>
    public sealed class AnimationTransition
    {
        [Authored]
        public string from = "";

        [Authored]
        public string to = "";

        [Authored]
        public string transition = "";
    }
}
