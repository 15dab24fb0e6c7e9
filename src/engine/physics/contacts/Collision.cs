namespace Quib.Engine;

/// <summary>A solid contact as one side sees it. The normal points from the other collider towards its own.</summary>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Other.Object;

    /// <summary>The other collider's body.</summary>
    public Body? Body => Other.Body;
}
