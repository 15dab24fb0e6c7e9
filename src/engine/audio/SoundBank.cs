namespace Quib.Engine;

/// <summary>The clips of one file of recipes, or the one clip of a score.</summary>
[AssetFile("sounds")]
public sealed class SoundBank : AssetSet<AudioClip>;
