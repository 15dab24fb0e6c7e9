namespace Quib.Game;

/// <summary>
/// A passed-on contact, with the object that it is passed on for. The contact is the other collider at an overlap and
/// the <see cref="Collision"/> at a solid contact.
/// </summary>
public sealed record CollisionData(SceneObject sender, object data);
