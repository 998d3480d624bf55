using Raylib_cs;

namespace Skyport.Desktop.Audio;

/// <summary>
/// The synthesised sounds loaded into raylib, a few voices each so quick repeats overlap instead of cutting each
/// other off; a repeat within <see cref="MinGap"/> real seconds of the last is skipped (a sweep of twenty coins
/// would otherwise pile twenty copies onto one instant).
/// </summary>
internal sealed class SoundBank : IDisposable
{
    public const int Voices = 4;
    public const double MinGap = 0.045;

    sealed class Entry
    {
        public readonly Sound[] Voices = new Sound[SoundBank.Voices];
        public float Volume;
        public int Next;
        public double LastAt = double.NegativeInfinity;
    }

    readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    readonly System.Random _pitch = new(7);

    public static SoundBank Load()
    {
        var bank = new SoundBank();
        foreach (SoundDesigns.Design d in SoundDesigns.All)
        {
            Wave wave = Raylib.LoadWaveFromMemory(".wav", WavFile.Encode(d.Make(), Synth.Rate));
            var e = new Entry { Volume = d.Volume };
            e.Voices[0] = Raylib.LoadSoundFromWave(wave);
            for (int i = 1; i < Voices; i++) e.Voices[i] = Raylib.LoadSoundAlias(e.Voices[0]);
            Raylib.UnloadWave(wave);
            bank._entries[d.Name] = e;
        }
        return bank;
    }

    public int Count => _entries.Count;

    /// <summary>Plays <paramref name="name"/> on its next voice at <paramref name="volume"/> (0..1); false when the
    /// name is unknown or it played a moment ago.</summary>
    public bool Play(string name, float volume, double now)
    {
        if (!_entries.TryGetValue(name, out Entry? e) || now - e.LastAt < MinGap) return false;
        e.LastAt = now;
        Sound voice = e.Voices[e.Next];
        e.Next = (e.Next + 1) % Voices;
        Raylib.SetSoundVolume(voice, e.Volume * volume);
        // A touch of pitch spread keeps a run of the same sound from sounding mechanical.
        Raylib.SetSoundPitch(voice, 0.97f + 0.06f * (float)_pitch.NextDouble());
        Raylib.PlaySound(voice);
        return true;
    }

    public void Dispose()
    {
        foreach (Entry e in _entries.Values)
        {
            for (int i = Voices - 1; i >= 1; i--) Raylib.UnloadSoundAlias(e.Voices[i]);
            Raylib.UnloadSound(e.Voices[0]);
        }
        _entries.Clear();
    }
}
