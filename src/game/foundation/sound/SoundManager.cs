namespace Quib.Game;

/// <summary>Plays the music and the effects, under the player's two switches.</summary>
public sealed partial class SoundManager : Component
{
    public static SceneObject? PlaySound(string name, bool loop = false, bool music = false) => null;

    public static void StopMusic() { }

    public static void MuteMusic(bool mute, bool save) { }

    public static void AdjustVolumeMusic(float volume) { }

    public static float GetCurrentMusicVolume() => 1;
}
