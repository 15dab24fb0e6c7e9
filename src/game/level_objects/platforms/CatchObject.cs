namespace Quib.Game;

/// <summary>A body that a platform carries, with the parent to give it back to.</summary>
sealed record CatchObject(Body rigidbody, SceneObject? parent)
{
    /// <summary>Found on the platform again in this step.</summary>
    public bool marked;
}
