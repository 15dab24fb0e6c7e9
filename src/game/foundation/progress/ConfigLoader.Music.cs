namespace Quib.Game;

public sealed partial class ConfigLoader
{
    public AudioClip? GetBackgroundMusic(int worldIndex, AudioClip? defaultClip) =>
        OwnMusicOf(worldIndex)?.ingameMusic ?? defaultClip;

    public AudioClip? GetHomeMusicByWorld(int worldIndex, AudioClip? defaultClip) =>
        OwnMusicOf(worldIndex) is { } music ? music.homeMusic : defaultClip;

    public AudioClip? GetBossMusicByMode(int worldIndex, int levelIndex, AudioClip? defaultClip, PlayMode playMode) =>
        playMode switch
        {
            PlayMode.Survival => survivalLevels[levelIndex].bossMusic,
            PlayMode.Boss => config.bossLevels[levelIndex].bossMusic,
            _ => OwnMusicOf(worldIndex) is { } music ? music.bossFightMusic : defaultClip,
        };

    MusicByWorld? OwnMusicOf(int worldIndex) =>
        GetWorldByIndex(worldIndex)?.musics is { ingameMusic: not null } music ? music : null;
}
