namespace Vorla;

/// <summary>Frosts a camera's picture over for a while. It runs on unscaled time, so it also plays over a pause.</summary>
public sealed class FreezeEffect : Component
{
    public const string FreezeValue = "_FreezeValue";

    const float Clear = 3000;
    const float Misted = 100;
    const float Frozen = 20;
    const float FreezeSeconds = 0.65f;
    const float ThawSeconds = 1;
    const float ClearSeconds = 0.5f;

    float freezeTimer;
    Tween? fade;

    /// <summary>A new material of frost that creeps in from the edges, for a <see cref="CameraEffect"/>.</summary>
    public static Material Frost => new Material
    {
        Shader = new() { Paint = Embedded.Text(typeof(FreezeEffect).Assembly, "toys/kit/frost.glsl") },
    }.Set(FreezeValue, Clear);

    public required Material mat { get; init; }

    /// <summary>The seconds from the call until the thaw begins.</summary>
    public required float freezeDuration { get; init; }

    public bool isFrozen { get; private set; }
    public Action? onEndFreezeEvent { get; set; }

    public void PlayFreezeEffect()
    {
        isFrozen = true;
        freezeTimer = freezeDuration;
        Show(Misted);
        FadeTo(Frozen, FreezeSeconds);
    }

    protected override void OnStarted() => Show(Clear);

    protected override void OnFrame()
    {
        if (freezeTimer <= 0)
            return;

        freezeTimer = MathF.Max(0, freezeTimer - Clock.UnscaledDelta);
        if (freezeTimer == 0)
            FadeTo(Misted, ThawSeconds).Then(() => FadeTo(Clear, ClearSeconds).Then(End));
    }

    // One fade at a time: a thaw left running would report the end in the middle of the next freeze.
    Tween FadeTo(float value, float seconds)
    {
        fade?.Stop();
        return fade = Owner.TweenValue(mat.GetFloat(FreezeValue), value, seconds, Show).With(Ease.Linear).Unscaled();
    }

    void Show(float value) => mat.Set(FreezeValue, value);

    void End()
    {
        isFrozen = false;
        onEndFreezeEvent?.Invoke();
    }
}
