namespace Quib.Game;

/// <summary>Tells the hero's own body from the other colliders that carry his tag.</summary>
static class Hero
{
    public const string Tag = "Player";

    /// <summary>The object with his controller, which also holds his body; his magnet and weapon sit below it.</summary>
    public static bool Is(SceneObject? obj) => obj?.Get<STPlayerController>() is not null;

    public static SceneObject? Find() => Scene.Find<STPlayerController>()?.Object;
}
