namespace Quib.Engine;

/// <summary>A tree of objects that never comes alive, and from which living copies are spawned.</summary>
[AssetFile("template")]
public sealed class Template : Asset
{
    public SceneObject Root { get; internal set; } = null!;

    /// <inheritdoc cref="SceneObject.Spawn"/>
    public SceneObject Spawn(SceneObject? parent = null, Vector2? position = null, float? rotation = null) =>
        Root.Spawn(parent, position, rotation);
}
