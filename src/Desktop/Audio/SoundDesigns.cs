using Skyport.Game;
using static Skyport.Desktop.Audio.Synth;

namespace Skyport.Desktop.Audio;

/// <summary>How each of the game's sounds is made, and how loud it sits in the mix.</summary>
internal static class SoundDesigns
{
    public readonly record struct Design(string Name, float Volume, Func<short[]> Make);

    public static readonly Design[] All =
    [
        // A small metallic tink: two inharmonic partials that die fast.
        new(Sounds.CoinLand, 0.35f, () => new Synth(0.12f)
            .Tone(Shape.Sine, 0f, 0.12f, 2093f, 2093f, 1f, 0.002f, 0.02f)
            .Tone(Shape.Sine, 0f, 0.10f, 3136f * 1.01f, 3136f, 0.45f, 0.002f, 0.012f)
            .Samples(0.7f)),
        // The classic pick-up: a fifth up, bright but soft-edged.
        new(Sounds.CoinCollect, 0.45f, () => new Synth(0.2f)
            .Tone(Shape.Square, 0f, 0.05f, 988f, 988f, 0.5f, 0.002f, 0.2f)
            .Tone(Shape.Sine, 0f, 0.05f, 1976f, 1976f, 0.3f, 0.002f, 0.05f)
            .Tone(Shape.Square, 0.05f, 0.15f, 1319f, 1319f, 0.5f, 0.002f, 0.05f)
            .Tone(Shape.Sine, 0.05f, 0.15f, 2637f, 2637f, 0.3f, 0.002f, 0.035f)
            .Samples(0.75f)),
        // A soft thud with a little scuff: a bag dropping onto the pile.
        new(Sounds.BagStack, 0.6f, () => new Synth(0.14f)
            .Tone(Shape.Sine, 0f, 0.14f, 150f, 70f, 1f, 0.003f, 0.04f)
            .Tone(Shape.Noise, 0f, 0.05f, 1800f, 900f, 0.35f, 0.001f, 0.012f)
            .Samples(0.85f)),
        // A dry tick, quiet: ten of them a second while a pad fills.
        new(Sounds.PadPay, 0.3f, () => new Synth(0.05f)
            .Tone(Shape.Triangle, 0f, 0.05f, 1760f, 1500f, 1f, 0.001f, 0.01f)
            .Samples(0.6f)),
        // A rising C major arpeggio that rings on as a chord.
        new(Sounds.Purchase, 0.55f, () =>
        {
            var s = new Synth(0.9f);
            float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
            for (int i = 0; i < notes.Length; i++)
            {
                s.Tone(Shape.Sine, i * 0.06f, 0.9f - i * 0.06f, notes[i], notes[i], 1f, 0.005f, 0.22f);
                s.Tone(Shape.Triangle, i * 0.06f, 0.5f - i * 0.04f, notes[i] * 2f, notes[i] * 2f, 0.2f, 0.005f, 0.1f);
            }
            return s.Samples(0.8f);
        }),
        // A two-note chime, a major third: a passenger on their way.
        new(Sounds.Serve, 0.45f, () => new Synth(0.35f)
            .Tone(Shape.Sine, 0f, 0.35f, 880f, 880f, 1f, 0.003f, 0.08f)
            .Tone(Shape.Sine, 0.07f, 0.28f, 1108.7f, 1108.7f, 0.9f, 0.003f, 0.09f)
            .Tone(Shape.Sine, 0.07f, 0.2f, 2217.5f, 2217.5f, 0.15f, 0.003f, 0.04f)
            .Samples(0.75f)),
        // Jet engines spooling up and passing: filtered noise whose brightness swells, over a low rumble.
        new(Sounds.TakeOff, 0.7f, () => new Synth(2.2f, 0x2545F491u)
            .Tone(Shape.Noise, 0f, 1.2f, 300f, 2600f, 0.8f, 0.9f, 3f)
            .Tone(Shape.Noise, 1.0f, 1.2f, 2600f, 400f, 0.7f, 0.05f, 0.35f)
            .Tone(Shape.Sine, 0f, 2.2f, 55f, 80f, 0.35f, 0.6f, 0.6f)
            .Samples(0.8f)),
        // Two low blunt pulses: no more room.
        new(Sounds.StackFull, 0.5f, () => new Synth(0.26f)
            .Tone(Shape.Square, 0f, 0.09f, 233f, 220f, 0.7f, 0.003f, 0.06f)
            .Tone(Shape.Square, 0.13f, 0.11f, 196f, 185f, 0.7f, 0.003f, 0.06f)
            .Samples(0.6f)),
    ];
}
