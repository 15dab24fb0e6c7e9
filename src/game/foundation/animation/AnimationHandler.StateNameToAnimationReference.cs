namespace Quib.Game;

public sealed partial class AnimationHandler
{
    /// <summary>What a state of the animator plays.</summary>
    public sealed class StateNameToAnimationReference
    {
        [Authored]
        public string stateName = "";

        /// <summary>Clips of the skeleton, of which one is chosen at random each time the state begins.</summary>
        [Authored]
        public string[] animations = [];

        [Authored]
        public bool loop;

        /// <summary>Seconds of the cross-fade into the clip; 0 keeps the clip's own.</summary>
        [Authored]
        public float mixTime;
    }
}
