namespace Vorla.Engine;

/// <summary>The controls that one source's voices share: the game writes them and the mixer follows.</summary>
sealed class Channel
{
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;
}
