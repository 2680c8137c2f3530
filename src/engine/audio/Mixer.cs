namespace Vorla.Engine;

/// <summary>Sums everything that sounds into one mono signal. The sound device reads it from its own thread.</summary>
public sealed class Mixer
{
    /// <summary>The most clips that sound at once; one more fades the oldest out.</summary>
    public const int MaxVoices = 32;

    const int RoomForFadingVoices = 16;
    const int BlockSize = 64;

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[MaxVoices + RoomForFadingVoices];
    readonly float[] block = new float[BlockSize];
    readonly Limiter limiter = new(BlockSize);
    int voiceCount;
    int unread;
    volatile bool isHeld;

    /// <summary>While set, every voice is silent and keeps its place.</summary>
    internal bool IsHeld
    {
        get => isHeld;
        set => isHeld = value;
    }

    /// <summary>Fills the buffer with the next samples, at <see cref="AudioClip.SampleRate"/> and within -1..1.</summary>
    public void Read(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (unread == 0)
                MixBlock();

            var count = Math.Min(unread, output.Length);
            block.AsSpan(BlockSize - unread, count).CopyTo(output);
            output = output[count..];
            unread -= count;
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            MakeRoom();
            voices[voiceCount++] = voice;
        }
    }

    internal void Stop(Channel channel, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan(0, voiceCount))
                voice.IsStopping |= voice.Channel == channel && (oneShotsToo || !voice.IsOneShot);
        }
    }

    void MakeRoom()
    {
        var (sounding, oldest, oldestStopping) = (0, -1, -1);
        for (var i = 0; i < voiceCount; i++)
        {
            if (voices[i].IsStopping)
            {
                oldestStopping = oldestStopping < 0 ? i : oldestStopping;
                continue;
            }

            // A loop that is cut off never comes back, so any other voice goes before it.
            sounding++;
            if (oldest < 0 || (voices[oldest].Loops && !voices[i].Loops))
                oldest = i;
        }

        if (sounding >= MaxVoices)
            voices[oldest].IsStopping = true;

        if (voiceCount == voices.Length)
            Remove(oldestStopping);
    }

    void MixBlock()
    {
        Array.Clear(block);
        lock (gate)
        {
            for (var i = voiceCount - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(block, isHeld))
                    Remove(i);
            }
        }

        limiter.Process(block);
        unread = BlockSize;
    }

    void Remove(int index)
    {
        Array.Copy(voices, index + 1, voices, index, --voiceCount - index);
        voices[voiceCount] = default;
    }
}
