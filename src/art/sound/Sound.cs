namespace Vorla.Art;

/// <summary>
/// A recipe for a sound, free to build: nothing is computed until its clip is needed. Start from <see cref="Synth"/>,
/// layer with <c>+</c>, set a layer's level with <c>*</c>, and finish with <see cref="Clip"/> or <see cref="Loop"/>.
/// </summary>
/// <example><code>
/// (Synth.Strike(Timbre.Metal, 1800, 0.5f) + Synth.Click(3000).At(0.04f) * 0.3f).Room().Clip("bell")
/// </code></example>
/// <param name="seconds">The length.</param>
/// <param name="write">Fills a silent buffer of that length, taking any noise from the generator it is given.</param>
public sealed class Sound(float seconds, Action<float[], Random> write)
{
    public float Seconds => seconds;

    public static Sound operator +(Sound a, Sound b) => Synth.Mix(a, b);

    public static Sound operator *(Sound sound, float level) => sound.Change(samples => Signal.Scale(samples, level));

    /// <summary>The same sound, starting this many seconds later.</summary>
    public Sound At(float start) =>
        new(start + seconds, (samples, random) => Signal.Add(samples.AsSpan(Signal.Count(start)), Render(random)));

    /// <summary>Started several times, that many seconds apart, each at a level times the last.</summary>
    public Sound Repeat(int times, float interval, float level = 1) =>
        Synth.Mix(Enumerable.Range(0, times).Select(i => At(i * interval) * MathF.Pow(level, i)));

    /// <summary>Played faster and higher, or slower and lower; 2 is an octave up.</summary>
    public Sound Pitched(float ratio) =>
        new(seconds / ratio, (samples, random) => Signal.Resample(Render(random), samples));

    /// <summary>Starts at full level and dies away over its length, as struck things do.</summary>
    public Sound Decay() => Shape(progress => MathF.Exp(-Signal.FullDecay * progress));

    /// <summary>Fades in and out over the given seconds.</summary>
    public Sound Fade(float attack, float release) => Change(samples =>
    {
        Signal.FadeIn(samples, attack);
        Signal.FadeOut(samples, release);
    });

    /// <summary>Grows to full level at 0..1 of the way and sinks to nothing, as a thing passing by does.</summary>
    public Sound Swell(float peakAt = 0.35f) => Fade(seconds * peakAt, seconds * (1 - peakAt));

    /// <summary>Any other envelope: the level at 0..1 of the way.</summary>
    public Sound Shape(Func<float, float> level) => Change(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level((float)i / samples.Length);
    });

    /// <summary>Pulses this many times a second, dipping by 0..1: a flutter, a rattle, a motor's beat.</summary>
    public Sound Tremolo(Sweep hertz, float depth = 0.5f) => Change(samples =>
    {
        var pulse = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 - pulse.Next(Wave.Sine, hertz.At((float)i / samples.Length))) / 2;
    });

    /// <summary>Duller: keeps what is below the frequency. Like all the filters, it keeps the peak level.</summary>
    public Sound LowPass(Sweep hertz, float sharpness = Filter.Flat) => Filtered(hertz, sharpness, bands => bands.Low);

    /// <summary>Thinner: keeps what is above the frequency.</summary>
    public Sound HighPass(Sweep hertz, float sharpness = Filter.Flat) => Filtered(hertz, sharpness, bands => bands.High);

    /// <summary>Keeps what is near the frequency: noise is breathy at a sharpness of 1 and whistles at 20.</summary>
    public Sound BandPass(Sweep hertz, float sharpness = 1.5f) => Filtered(hertz, sharpness, bands => bands.Band);

    /// <summary>Squashes the peaks, for a denser and rougher sound: 2 is warm, 8 a bang.</summary>
    public Sound Drive(float amount) => Change(samples =>
    {
        var peak = Signal.Peak(samples);
        Signal.ScaleToPeak(samples, amount);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample);

        Signal.ScaleToPeak(samples, peak);
    });

    /// <summary>
    /// Heard in a room, whose echo makes it <paramref name="tail"/> seconds longer. Leave it off a clip that a game
    /// restarts only once it has ended.
    /// </summary>
    public Sound Room(float amount = 0.12f, float tail = 0.25f) => new(seconds + tail, (samples, random) =>
    {
        Signal.Add(samples, Render(random));
        Reverb.Apply(samples, amount, tail);
    });

    /// <summary>The finished clip, as loud as every other give or take <paramref name="decibels"/>.</summary>
    public AudioClip Clip(string name, float decibels = 0) =>
        new(name, seconds, clip => Mastering.OneShot(Render(Seeded(name)), clip, decibels));

    /// <summary>A seamless loop of a steady sound, such as a motor, of 0.3 s or more, less 0.1 s for the join.</summary>
    public AudioClip Loop(string name, float decibels = 0) =>
        new(name, seconds - Mastering.OverlapSeconds, clip => Mastering.SteadyLoop(Render(Seeded(name)), clip, decibels))
        {
            IsLoop = true,
        };

    /// <summary>A seamless loop of a rhythm or tune that comes round every <paramref name="period"/> seconds.</summary>
    public AudioClip LoopEvery(float period, string name, float decibels = 0) =>
        new(name, period, clip => Mastering.RhythmicLoop(Render(Seeded(name)), clip, decibels))
        {
            IsLoop = true,
        };

    /// <summary>A generator that depends on the name alone; a string's own hash code changes from run to run.</summary>
    internal static Random Seeded(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    internal float[] Render(Random random)
    {
        var samples = new float[Signal.Count(seconds)];
        write(samples, random);
        return samples;
    }

    internal Sound Change(Action<float[]> change) => new(seconds, (samples, random) =>
    {
        write(samples, random);
        change(samples);
    });

    Sound Filtered(Sweep hertz, float sharpness, Func<(float Low, float Band, float High), float> keep) =>
        Change(samples =>
        {
            const int SamplesPerTuning = 16;

            var peak = Signal.Peak(samples);
            var filter = new Filter();
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % SamplesPerTuning == 0)
                    filter.Tune(hertz.At((float)i / samples.Length), sharpness);

                samples[i] = keep(filter.Next(samples[i]));
            }

            Signal.ScaleToPeak(samples, peak);
        });
}
