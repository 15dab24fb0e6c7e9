namespace Quib.Game;

/// <summary>A monster's one-off sounds, heard alike wherever the hero stands; a kind that has none stays silent.</summary>
public static class MonsterSound
{
    public static SceneObject? Play(AudioClip? clip) =>
        clip is null ? null : SoundManager.PlaySound(clip, loop: false, music: false, unpause: false);
}
