namespace Quib.Game;

/// <summary>A world's own music. It counts only when <see cref="ingameMusic"/> is given.</summary>
public sealed class MusicByWorld
{
    [Authored]
    public AudioClip? ingameMusic;

    [Authored]
    public AudioClip? homeMusic;

    [Authored]
    public AudioClip? bossFightMusic;
}
