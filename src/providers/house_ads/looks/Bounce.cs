namespace Vorla.Providers;

/// <summary>Springs its object to full size whenever it is switched on. It runs while the game's time is held.</summary>
sealed class Bounce : Component
{
    const float Seconds = 0.45f;
    const float StartScale = 0.7f;

    float elapsed;

    protected override void OnEnabled()
    {
        elapsed = 0;
        Owner.LocalScale = new Vector3(StartScale);
    }

    protected override void OnFrame()
    {
        if (elapsed >= Seconds)
            return;

        elapsed = MathF.Min(elapsed + Clock.UnscaledDelta, Seconds);
        Owner.LocalScale = new Vector3(float.Lerp(StartScale, 1, Ease.OutBack.At(elapsed / Seconds)));
    }
}
