/*
 * Turns text into a voice by source and filter: each character becomes a mouth, and the mouths
 * share out the buffer by their beats. For every sample, a saw buzz and noise are mixed at the
 * current levels, then run side by side through three band filters. Shapes and levels glide
 * towards the current mouth, so letters run together.
 */
namespace Vorla.Art;

/// <summary>A cartoon voice: a buzz shaped by three mouth resonances that move from letter to letter.</summary>
static class Babble
{
    const float MouthSeconds = 0.022f;
    const float BreathSeconds = 0.006f;
    const float QuaverHertz = 6.5f;
    const float QuaverDepth = 0.018f;
    const float VowelBeats = 2.5f;

    /// <summary>The mouth for one letter: resonances in hertz, levels of buzz and hiss, and its length.</summary>
    readonly record struct Mouth(Vector3 Formants, float Buzz, float Hiss = 0.03f, float Beats = 1);

    public static void Speak(Span<float> samples, string text, Sweep pitch, float smallness, Random random)
    {
        var mouths = text.ToLowerInvariant().Select(MouthFor).ToArray();
        // Speed follows from the text, so it always fills the buffer: "uh-oh" is 2.5 + 1 + 1 + 2.5
        // + 1 = 8 beats, and the "u" takes 2.5/8 of it. The text needs at least one character,
        // since the first mouth is read next.
        var samplesPerBeat = samples.Length / mouths.Sum(mouth => mouth.Beats);
        var (letter, letterEnd) = (0, mouths[0].Beats * samplesPerBeat);
        var (formants, buzz, hiss) = (mouths[0].Formants, 0f, 0f);
        var (cords, first, second, third) = (new Oscillator(), new Filter(), new Filter(), new Filter());

        for (var i = 0; i < samples.Length; i++)
        {
            // Rounding may end the last letter slightly early; its mouth is then held.
            if (i > letterEnd && letter + 1 < mouths.Length)
                letterEnd += mouths[++letter].Beats * samplesPerBeat;

            // Each sample covers a fixed share of the remaining distance, about 63% after
            // MouthSeconds.
            formants = Vector3.Lerp(formants, mouths[letter].Formants, 1 / (MouthSeconds * Signal.Rate));
            buzz = float.Lerp(buzz, mouths[letter].Buzz, 1 / (BreathSeconds * Signal.Rate));
            hiss = float.Lerp(hiss, mouths[letter].Hiss, 1 / (BreathSeconds * Signal.Rate));
            first.Tune(formants.X * smallness, 5);
            second.Tune(formants.Y * smallness, 8);
            third.Tune(formants.Z * smallness, 9);

            var quaver = 1 + QuaverDepth * MathF.Sin(MathF.Tau * QuaverHertz * i / Signal.Rate);
            var hertz = pitch.At((float)i / samples.Length) * quaver;
            var air = buzz * cords.Next(Wave.Saw, hertz) + hiss * Signal.Noise(random);
            // Between two neighbouring resonances their band outputs have opposite phase, so the
            // middle one is subtracted to keep them from cancelling.
            samples[i] = first.Next(air).Band - 0.9f * second.Next(air).Band + 0.5f * third.Next(air).Band;
        }
    }

    /// <summary>
    /// Expects lower case; spaces and punctuation fall through to a silent beat.
    /// </summary>
    static Mouth MouthFor(char letter) => letter switch
    {
        'a' => new(new(780, 1250, 2600), 1, Beats: VowelBeats),
        'e' => new(new(520, 1900, 2550), 1, Beats: VowelBeats),
        'i' or 'y' => new(new(310, 2300, 3000), 0.8f, Beats: VowelBeats),
        'o' => new(new(500, 850, 2500), 0.9f, Beats: VowelBeats),
        'u' => new(new(330, 760, 2350), 0.7f, Beats: VowelBeats),
        'w' or 'l' or 'r' => new(new(320, 900, 2200), 0.5f),
        'm' or 'n' => new(new(250, 1100, 2300), 0.3f),
        'b' or 'd' or 'g' or 'v' => new(new(220, 1400, 2400), 0.08f, 0.05f),
        'h' => new(new(700, 1400, 2600), 0, 0.6f),
        's' or 'z' or 'c' or 'x' or 'j' or 'f' => new(new(1500, 3400, 5200), 0, 0.4f),
        'p' or 't' or 'k' or 'q' => new(new(600, 1800, 3400), 0, 0.3f, 0.6f),
        _ => new(new(500, 1500, 2500), 0, 0),
    };
}
