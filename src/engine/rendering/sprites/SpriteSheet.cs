namespace Quib.Engine;

/// <summary>The sprites of one drawing.</summary>
[AssetFile("sprites")]
public sealed class SpriteSheet : AssetSet<Sprite>;
