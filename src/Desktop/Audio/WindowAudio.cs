using Raylib_cs;
using Skyport.Platform;

namespace Skyport.Desktop.Audio;

/// <summary>
/// The window's sound: opens the audio device, makes the sounds and hears the engine's requests. Without a device
/// (a machine with no sound card, Xvfb) the game says so once and plays in silence.
/// </summary>
internal sealed class WindowAudio : IAudioSink, IDisposable
{
    readonly Engine _engine;
    readonly SoundBank? _bank;
    bool _disposed;

    WindowAudio(Engine engine, SoundBank? bank)
    {
        _engine = engine;
        _bank = bank;
    }

    public bool Muted { get; set; }

    /// <summary>0 (silent) to 1 (as made).</summary>
    public float Volume { get; set; } = 1f;

    public bool HasDevice => _bank is not null;

    public static WindowAudio Open(Engine engine, float volume, bool muted)
    {
        SoundBank? bank = null;
        // Raylib's own lines about a missing device would repeat ours.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) bank = SoundBank.Load();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            engine.Log.LogWarning("audio: could not start the sound output (" + e.Message + ")");
        }
        finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }

        if (bank is null) engine.Log.Log(LogType.Log, "audio: no audio device; the game plays silently");
        else engine.Log.Log(LogType.Log, "audio: " + bank.Count + " sounds made" + (muted ? " (muted, M)" : ""));
        var audio = new WindowAudio(engine, bank) { Volume = Math.Clamp(volume, 0f, 1f), Muted = muted };
        if (bank is not null) engine.GetSystem<AudioSystem>().Sink = audio;
        return audio;
    }

    public void Play(string name)
    {
        if (_bank is null || Muted || Volume <= 0f) return;
        _bank.Play(name, Volume, Raylib.GetTime());
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        AudioSystem? system = _engine.FindSystem<AudioSystem>();
        if (system is not null && ReferenceEquals(system.Sink, this)) system.Sink = null;
        if (_bank is null) return;
        _bank.Dispose();
        Raylib.CloseAudioDevice();
    }
}
