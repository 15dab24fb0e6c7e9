namespace Quib.Game;

/// <summary>Plays the music and the effects, under the player's two switches.</summary>
public sealed partial class SoundManager : Component
{
    static SoundManager? s_api;

    /// <summary>The music's volume as the last fade left it.</summary>
    static float m_currentMusicVolume;

    /// <summary>An audio source with an <see cref="AudioHelper"/>: one is made for each sound.</summary>
    [Authored]
    Template m_soundObject = null!;

    /// <summary>The clips that can be played by name.</summary>
    [Authored]
    AudioClip[] m_clips = [];

    /// <summary>Clips that come in bursts, by name, and the least time between two of their plays.</summary>
    readonly Dictionary<string, float> m_durationConfig = [];

    /// <summary>When each clip was last played, in game time.</summary>
    readonly Dictionary<string, float> m_duration = [];

    readonly List<AudioSource> m_sounds = [];
    AudioSource? m_music;
    bool m_musicOn;
    bool m_soundOn;

    public static SceneObject? PlaySound(string name, bool loop = false, bool music = false)
    {
        if (s_api is not { } api)
            return null;

        var clip = Array.Find(api.m_clips, clip => clip.Name == name);
        return music ? api.StartMusic(clip, loop, api.m_musicOn ? 1 : 0) : api.StartEffect(clip, name, loop);
    }

    /// <summary>Plays a clip; with <paramref name="unpause"/> it goes on while the listener is paused.</summary>
    public static SceneObject? PlaySound(AudioClip clip, bool loop, bool music, bool unpause)
    {
        if (s_api is not { } api)
            return null;

        var sound = music
            ? api.StartMusic(clip, loop, api.m_musicOn ? m_currentMusicVolume : 0)
            : api.StartEffect(clip, clip.Name, loop);
        if (sound?.Get<AudioSource>() is { } source)
            source.IgnoreListenerPause = unpause;
        return sound;
    }

    /// <summary>Plays an effect once, where an authored clip may be left out: without one, nothing plays.</summary>
    public static SceneObject? PlayEffect(AudioClip? clip) =>
        clip is null ? null : PlaySound(clip, loop: false, music: false, unpause: false);

    /// <summary>Plays an effect at a point, heard up to a distance from it.</summary>
    public static SceneObject? PlaySound3D(AudioClip clip, float distance, bool loop, Vector2 position)
    {
        if (s_api is not { } api || (!loop && api.IsThrottled(clip.Name)))
            return null;

        var sound = api.MakeSound(out var helper);
        helper.Play3D(clip, distance, loop, position);
        return api.Enlist(sound);
    }

    public static void StopMusic()
    {
        if (s_api?.m_music is { } music)
            music.Object.Destroy();
        s_api?.m_music = null;
    }

    /// <summary>Turns the music off or on, as the player's choice with <paramref name="save"/>, else only for a while.</summary>
    public static void MuteMusic(bool mute, bool save)
    {
        if (s_api is not { } api)
            return;

        var wasOn = api.m_musicOn;
        api.Switch(mute, save, ref api.m_musicOn);

        // Music that was off when the game began has no fade to go back to.
        if (api.m_musicOn && !wasOn)
            m_currentMusicVolume = 1;
        api.m_music?.Volume = api.m_musicOn ? 1 : 0;
    }

    public static void MuteSound(bool mute, bool save)
    {
        if (s_api is not { } api)
            return;

        api.Switch(mute, save, ref api.m_soundOn);
        api.m_sounds.RemoveAll(source => source.Object.IsDoomed);
        foreach (var source in api.m_sounds)
            source.Volume = api.m_soundOn ? 1 : 0;
    }

    public static bool IsMusicOn() => s_api?.m_musicOn ?? false;

    public static bool IsSoundOn() => s_api?.m_soundOn ?? false;

    /// <summary>Fades the music, while it is switched on.</summary>
    public static void AdjustVolumeMusic(float volume)
    {
        if (s_api is not { m_musicOn: true } api)
            return;

        m_currentMusicVolume = volume;
        api.m_music?.Volume = volume;
    }

    /// <summary>The music's volume, or 1 when none plays.</summary>
    public static float GetCurrentMusicVolume() =>
        s_api?.m_music is { Object.IsDoomed: false } music ? music.Volume : 1;

    internal static void Reset()
    {
        s_api = null;
        m_currentMusicVolume = 0;
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        s_api ??= this;
        LoadSwitches();
        m_durationConfig["collect-coin"] = 0.1f;
        m_duration.Clear();
        m_currentMusicVolume = m_musicOn ? 1 : 0;
        Listen(Application.Quitting, MainModel.SaveAllInfo);
    }

    protected override void OnDestroy()
    {
        if (s_api == this)
            s_api = null;
    }

    void LoadSwitches()
    {
        m_musicOn = Preferences.GetInt(DataKey.MUSIC_SETTING, 1) == 1;
        m_soundOn = Preferences.GetInt(DataKey.SOUND_SETTING, 1) == 1;
    }

    void Switch(bool mute, bool save, ref bool on)
    {
        if (save)
        {
            on = !mute;
            Preferences.Set(DataKey.MUSIC_SETTING, m_musicOn ? 1 : 0);
            Preferences.Set(DataKey.SOUND_SETTING, m_soundOn ? 1 : 0);
            Preferences.Save();
        }
        else if (mute)
            on = false;
        else
            LoadSwitches();
    }

    SceneObject StartMusic(AudioClip? clip, bool loop, float volume)
    {
        StopMusic();
        var sound = MakeSound(out var helper);
        m_music = sound.Require<AudioSource>();
        m_music.Volume = volume;
        helper.Play(clip, loop);
        return sound;
    }

    SceneObject? StartEffect(AudioClip? clip, string name, bool loop)
    {
        if (!loop && IsThrottled(name))
            return null;

        m_duration[name] = Time.Now;
        var sound = MakeSound(out var helper);
        helper.Play(clip, loop);
        return Enlist(sound);
    }

    bool IsThrottled(string name) =>
        m_durationConfig.TryGetValue(name, out var interval)
        && m_duration.TryGetValue(name, out var last)
        && Time.Now - last < interval;

    SceneObject MakeSound(out AudioHelper helper)
    {
        var sound = m_soundObject.Spawn();
        helper = sound.Require<AudioHelper>();
        return sound;
    }

    SceneObject Enlist(SceneObject sound)
    {
        var source = sound.Require<AudioSource>();
        source.Volume = m_soundOn ? 1 : 0;
        m_sounds.Add(source);
        return sound;
    }
}
