namespace Vorla;

/// <summary>Two sources that take turns, so that a new clip can fade in while the old one fades out.</summary>
sealed class Crossfader(AudioSource first, AudioSource second)
{
    AudioSource active = first;
    AudioSource fading = second;

    /// <summary>Starts the clip, if any, and gives the steps of a fade that takes that many scaled seconds.</summary>
    public IEnumerator<Wait> FadeTo(AudioClip? clip, float volume, float seconds)
    {
        (active, fading) = (fading, active);
        active.Clip = clip;
        active.Volume = 0;
        active.Play();
        return Fade(volume, seconds);
    }

    IEnumerator<Wait> Fade(float volume, float seconds)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += seconds > 0 ? Clock.Delta / seconds : 1;
            active.Volume = Maths.Mix(0, volume, progress);
            fading.Volume = Maths.Mix(1, 0, progress);
            yield return Wait.Frame;
        }
    }
}
