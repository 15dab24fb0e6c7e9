namespace Quib.Game;

public sealed partial class Trigger2DHelper
{
    /// <summary>A method to call on another object at a contact.</summary>
    public sealed class TriggerHandler
    {
        /// <summary>When set, the method gets the contact wrapped in a <see cref="CollisionData"/> that names this.</summary>
        [Authored]
        public SceneObject? sender;

        [Authored]
        public SceneObject? target;

        /// <summary>Called on every component of the target that has it.</summary>
        [Authored]
        public string method = "";
    }
}
