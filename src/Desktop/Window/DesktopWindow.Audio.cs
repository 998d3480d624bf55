using Skyport.Desktop.Audio;
using Skyport.Desktop.Input;
using Skyport.Platform;

namespace Skyport.Desktop.Window;

// The window's sound and its mute key. M is read from the frame's input, so an input script can press it too.
internal sealed partial class DesktopWindow
{
    WindowAudio? _audio;
    bool _muteHeld;

    void OpenAudio() => _audio = WindowAudio.Open(_engine, _settings.Volume, _settings.Muted);

    /// <summary>The window's own keys in this frame's input (M: sound on / off).</summary>
    public void ReadKeys(FrameInput input)
    {
        bool held = input.Key(KeyCode.M);
        if (held && !_muteHeld) ToggleMute();
        _muteHeld = held;
    }

    void ToggleMute()
    {
        _settings.Muted = !_settings.Muted;
        if (_audio is not null) _audio.Muted = _settings.Muted;
        _settings.Save(_dataDir, m => _engine.Log.LogWarning(m));
        Show(_settings.Muted ? "Sound off (M)" : "Sound on (M)");
    }
}
