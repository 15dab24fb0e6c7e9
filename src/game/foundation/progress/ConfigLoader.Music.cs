/*
 * Finds the music for a world, boss or tower floor, with the caller's default where no entry
 * counts.
 */
namespace Quib.Game;

public sealed partial class ConfigLoader
{
    public AudioClip? GetBackgroundMusic(int worldIndex, AudioClip? defaultClip) =>
        OwnMusicOf(worldIndex)?.ingameMusic ?? defaultClip;

    public AudioClip? GetHomeMusicByWorld(int worldIndex, AudioClip? defaultClip) =>
        OwnMusicOf(worldIndex) is { } music ? music.homeMusic : defaultClip;

    /// <summary>
    /// A row that is found decides alone: its bossMusic is returned even when null, without the
    /// default.
    /// </summary>
    public AudioClip? GetBossMusicByMode(int worldIndex, int levelIndex, AudioClip? defaultClip, PlayMode playMode) =>
        playMode switch
        {
            PlayMode.Survival => survivalLevels.ElementAtOrDefault(levelIndex) is { } floor
                ? floor.bossMusic
                : defaultClip,
            PlayMode.Boss => config.bossLevels.ElementAtOrDefault(levelIndex) is { } boss
                ? boss.bossMusic
                : defaultClip,
            _ => OwnMusicOf(worldIndex) is { } music ? music.bossFightMusic : defaultClip,
        };

    /// <summary>
    /// A world's set counts only with an ingameMusic; without one, its home and boss fight clips
    /// are ignored too.
    /// </summary>
    MusicByWorld? OwnMusicOf(int worldIndex) =>
        GetWorldByIndex(worldIndex)?.musics is { ingameMusic: not null } music ? music : null;
}
