namespace Vorla.Art;

/// <summary>
/// The sources that every <see cref="Sound"/> is made from. Each peaks at 1, so layers are balanced by their
/// multipliers alone. Frequencies are in hertz. <see cref="Sounds"/> has recipes to learn from.
/// </summary>
public static class Synth
{
    const float HighestHertz = 16_000;
    const float EdgeSeconds = 0.002f;

    /// <summary>Something hit once, ringing for the given time.</summary>
    public static Sound Strike(Timbre timbre, float hertz, float seconds)
    {
        var modes = timbre.Modes
            .Where(mode => hertz * mode.Ratio < HighestHertz)
            .Select(mode => Ring(hertz * mode.Ratio, seconds * mode.Ring) * mode.Level);
        return Normalised(Normalised(Mix(modes)) + Click(MathF.Min(hertz * 2.5f, 7000)) * timbre.Knock);
    }

    /// <summary>A single resonance dying away.</summary>
    public static Sound Ring(float hertz, float seconds) => Source(seconds, (samples, _) =>
    {
        var decay = Math.Exp(-Signal.FullDecay / samples.Length);
        var step = Complex.FromPolarCoordinates(decay, Math.Tau * hertz / Signal.Rate);
        var phasor = Complex.One;
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (float)phasor.Imaginary;
            phasor *= step;
        }
    });

    /// <summary>The instant of contact: a tick of noise around a frequency. Longer, it is a snap or a puff.</summary>
    public static Sound Click(float hertz, float seconds = 0.012f) => Noise(seconds).Decay().BandPass(hertz, 0.9f);

    /// <summary>A dying tone that slides quickly to its last pitch: falling, a pop; rising, a bubble.</summary>
    public static Sound Drop(float from, float to, float seconds) => Source(seconds, (samples, _) =>
    {
        var oscillator = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
        {
            var left = MathF.Exp(-Signal.FullDecay * i / samples.Length);
            samples[i] = left * oscillator.Next(Wave.Sine, float.Lerp(to, from, left));
        }
    });

    /// <summary>A held tone. Its pitch may wobble by a fraction of itself: 0.01 sings, 0.2 is a spring.</summary>
    public static Sound Tone(
        Sweep hertz, float seconds, Wave wave = Wave.Sine, float wobble = 0, float wobbleHertz = 6) =>
        Source(seconds, (samples, _) =>
        {
            var (oscillator, wobbler) = (new Oscillator(), new Oscillator());
            for (var i = 0; i < samples.Length; i++)
            {
                var bend = 1 + wobble * wobbler.Next(Wave.Sine, wobbleHertz);
                samples[i] = oscillator.Next(wave, hertz.At((float)i / samples.Length) * bend);
            }
        }).Fade(EdgeSeconds, EdgeSeconds);

    /// <summary>White noise, to be filtered and shaped.</summary>
    public static Sound Noise(float seconds) => new(seconds, (samples, random) =>
    {
        foreach (ref var sample in samples.AsSpan())
            sample = Signal.Noise(random);
    });

    /// <summary>Air rushing past: a swing, a throw, a slide.</summary>
    public static Sound Whoosh(Sweep hertz, float seconds, float peakAt = 0.35f) =>
        Noise(seconds).BandPass(hertz, 1.8f).LowPass(hertz * 3).Swell(peakAt);

    /// <summary>A plucked string or rubber band; brightness runs 0..1.</summary>
    public static Sound Pluck(float hertz, float seconds, float brightness = 0.5f)
    {
        const int Harmonics = 12;
        const float PluckedAt = 0.21f;

        float Level(int harmonic) =>
            MathF.Sin(MathF.PI * harmonic * PluckedAt) / MathF.Pow(harmonic, 2.2f - 1.6f * brightness);

        return Normalised(Mix(Enumerable.Range(1, Harmonics)
            .Where(harmonic => hertz * harmonic < HighestHertz)
            .Select(harmonic => Ring(hertz * harmonic, seconds / MathF.Pow(harmonic, 0.7f)) * Level(harmonic))));
    }

    /// <summary>Many small sounds at random moments and levels: shards, gravel, sparkles, applause.</summary>
    /// <param name="seconds">The whole length; a grain that would not end within it is left out.</param>
    public static Sound Grains(float seconds, Sweep perSecond, Func<Take, Sound> grain) =>
        Source(seconds, (samples, random) =>
        {
            for (var (index, time) = (0, 0f); time < seconds; index++)
            {
                var take = new Take(index, Note.Above(1, 2 * Signal.Noise(random)), random);
                var sound = grain(take);
                if (index == 0 || time + sound.Seconds <= seconds)
                    Signal.Add(samples.AsSpan(Signal.Count(time)), sound.Render(random), take.Between(0.25f, 1));

                time -= MathF.Log(1 - random.NextSingle()) / perSecond.At(time / seconds);
            }
        });

    /// <summary>Dry ticks around a frequency: sparse, a fire or a creak; dense, sand, foil or tearing.</summary>
    public static Sound Crackle(float seconds, Sweep perSecond, float hertz) =>
        Grains(seconds, perSecond, take => Click(take.Around(hertz, 0.5f), take.Between(0.003f, 0.012f)));

    /// <summary>
    /// A cartoon voice mouthing the letters as spelt ("auu", "hi hi hi", "uh-oh"). Smallness is 1 for a man, 1.3 for
    /// a toy.
    /// </summary>
    public static Sound Voice(string text, Sweep hertz, float seconds, float smallness = 1.2f) =>
        Source(seconds, (samples, random) => Babble.Speak(samples, text, hertz, smallness, random))
            .Fade(0, seconds / 5);

    /// <summary>
    /// Notes a <paramref name="step"/> of seconds apart, on an instrument that is given each one's frequency. In
    /// "C5 E5 . C5+G5" the dot is a rest and the plus joins a chord.
    /// </summary>
    public static Sound Melody(string notes, float step, Func<float, Sound> instrument) => Mix(
        from beat in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
        where beat.Item != "."
        from note in beat.Item.Split('+')
        select (Sound: instrument(Note.Hertz(note)), Start: beat.Index * step));

    /// <summary>All the layers at once.</summary>
    public static Sound Mix(params IEnumerable<Sound> layers) => Mix(layers.Select(layer => (layer, 0f)));

    /// <summary>
    /// Clips named "name 1", "name 2"… of one recipe, each with its own noise and its own <see cref="Take"/>.
    /// </summary>
    /// <param name="semitones">The distance from the lowest take's pitch to the highest's.</param>
    public static AudioClip[] Variations(
        int count, string name, Func<Take, Sound> recipe, float decibels = 0, float semitones = 4)
    {
        var random = Sound.Seeded(name);
        var clips = new AudioClip[count];
        for (var i = 0; i < count; i++)
        {
            var pitch = Note.Above(1, semitones * (i - (count - 1) / 2f) / Math.Max(count - 1, 1));
            clips[i] = recipe(new Take(i, pitch, random)).Clip($"{name} {i + 1}", decibels);
        }

        return clips;
    }

    static Sound Mix(IEnumerable<(Sound Sound, float Start)> layers)
    {
        var all = layers.ToArray();
        return new(all.Max(layer => layer.Start + layer.Sound.Seconds), (samples, random) =>
        {
            foreach (var (sound, start) in all)
                Signal.Add(samples.AsSpan(Signal.Count(start)), sound.Render(random));
        });
    }

    static Sound Source(float seconds, Action<float[], Random> write) => Normalised(new Sound(seconds, write));

    static Sound Normalised(Sound sound) => sound.Change(samples => Signal.ScaleToPeak(samples, 1));
}
