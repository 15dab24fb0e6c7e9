namespace Quib.Engine;

/// <summary>What a cast met, and how far it had gone. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
    public Body? Body => Collider.Body;
}
