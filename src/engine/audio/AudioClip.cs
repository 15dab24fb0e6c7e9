namespace Quib.Engine;

/// <summary>A baked sound or piece of music. The rules know its length; only the mixer reads its samples.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>In seconds.</summary>
    [Authored]
    public float Length { get; init; }

    /// <summary>The path of its <see cref="WaveFile"/> in the baked content.</summary>
    [Authored]
    public string File { get; init; } = "";
}
