namespace Vorla.Engine;

/// <summary>One clip on its way through the mixer.</summary>
struct Voice(Channel channel, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>No change of level is quicker than this, or it would be heard as a click.</summary>
    const float RampSeconds = 0.008f;
    const float RampPerSample = 1 / (RampSeconds * AudioClip.SampleRate);

    double position;
    float gain = channel.Volume * volume;

    public readonly Channel Channel => channel;

    public readonly bool IsOneShot => isOneShot;

    public readonly bool Loops => !isOneShot && channel.Loops;

    /// <summary>Set to fade the voice out and end it.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch of the clip to the block; false once the voice has ended.</summary>
    public bool MixInto(Span<float> block, bool isHeld)
    {
        var isResting = IsStopping || isHeld || channel.IsPaused;
        var target = isResting ? 0 : channel.Volume * volume;
        if (clip.ReadySamples is not { } samples || (isResting && (gain == 0 || position == 0)))
            return !IsStopping;

        // A loop begins in mid-wave, so it alone is faded in.
        var (pitch, loops) = (channel.Pitch, Loops);
        if (position == 0)
            gain = loops ? 0 : target;

        foreach (ref var output in block)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;

                position = Math.Max(position % samples.Length, double.Epsilon);
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.Approach(gain, target, RampPerSample);
            output += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }

        return true;
    }
}
