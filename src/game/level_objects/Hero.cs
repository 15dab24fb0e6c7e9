namespace Quib.Game;

/// <summary>Tells the hero's own body from the other colliders that carry his tag.</summary>
static class Hero
{
    public const string Tag = "Player";

    /// <summary>The hero's controller sits on the object that holds his body; his magnet and weapon sit below it.</summary>
    public static bool Is(SceneObject? obj) => obj is { Tag: Tag } && obj.Get<Body>() is not null;

    /// <summary>A body collider, not his feet, which sit below the body's middle.</summary>
    public static bool IsBody(Collider other) => other.Object.Tag == Tag && other.Offset.Y >= 0.5f;

    public static SceneObject? Find() => Scene.FindTagged(Tag).FirstOrDefault(Is);
}
