namespace Quib.Engine;

public enum BodyKind
{
    /// <summary>Falls, is pushed, and stops at what is solid.</summary>
    Dynamic,

    /// <summary>Goes where its velocity or target says, through everything; pushes and carries dynamic bodies.</summary>
    Kinematic,

    /// <summary>Moves only with its transform.</summary>
    Static,
}
