using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// Plays the game's voices, or nothing on a machine without sound. The device pulls samples on a thread of its own,
/// so the music goes on through a slow frame.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback carries no context of ours.
    static Mixer? s_mixer;

    readonly AudioStream m_stream;

    public SoundDevice(IContentSource content, ILogSink log)
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write(LogLevel.Info, "There is no sound device: playing in silence.");
            return;
        }

        s_mixer = new(content.Open);
        m_stream = Raylib.LoadAudioStream(WaveFile.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(m_stream, &Fill);

        // The library takes 3 dB off whatever is panned to the centre, but the mixer has panned already.
        Raylib.SetAudioStreamVolume(m_stream, MathF.Sqrt(2));
        Raylib.PlayAudioStream(m_stream);
    }

    /// <summary>Call it after every frame.</summary>
    public void Play(ReadOnlySpan<Voice> voices) => s_mixer?.Follow(voices);

    public void Dispose()
    {
        if (s_mixer is null)
            return;

        Raylib.UnloadAudioStream(m_stream);
        Raylib.CloseAudioDevice();
        s_mixer.Dispose();
        s_mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => s_mixer?.Mix(new(samples, (int)count));
}
