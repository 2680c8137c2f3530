namespace Vorla.Engine;

/// <summary>A mono sound. It is synthesised on a worker thread, and only if somebody listens.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples;
    volatile float[]? ready;
    bool isOrdered;

    /// <param name="render">Fills a silent buffer of the clip's length with samples in -1..1, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length) = (name, seconds);
        samples = new Lazy<float[]>(() => ready = Render(render));
        if (App.IsRunning && App.Current.Sounds)
            Prepare();
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>Made to repeat: its end runs on into its start without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The whole clip; the caller waits if it has not been synthesised yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>For the mixer, which must never wait: null until the worker is done.</summary>
    internal float[]? ReadySamples => ready;

    public override string ToString() => Name;

    internal void Prepare()
    {
        if (!Interlocked.Exchange(ref isOrdered, true))
            Task.Run(() => samples.Value);
    }

    float[] Render(Action<float[]> render)
    {
        var buffer = new float[Math.Max(1, (int)MathF.Round(Length * SampleRate))];
        try
        {
            render(buffer);
        }
        catch (Exception error)
        {
            Log.Error($"Could not synthesise the clip \"{Name}\": {error}");
            Array.Clear(buffer);
        }

        return buffer;
    }
}
