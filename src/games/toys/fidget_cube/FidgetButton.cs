namespace Vorla.FidgetCube;

/// <summary>A push button whose cap stays down for as long as a finger is on it, so that a slide plays a run.</summary>
public sealed class FidgetButton : CubeControl
{
    const float Travel = 0.24f;
    const float SinkSeconds = 0.04f;
    const float SpringSeconds = 0.3f;

    public required SceneObject Cap { get; init; }
    /// <summary>Takes of the sound of the cap going down, and of it springing back.</summary>
    public required AudioClip[] Clicks { get; init; }

    public required AudioClip[] Clacks { get; init; }

    public bool IsDown { get; private set; }

    protected override void Operate()
    {
        if (IsDown == (Input.PointerHeld && IsPointedAt))
            return;

        IsDown = !IsDown;
        sfx?.PlayOnce((IsDown ? Clicks : Clacks).NextTake());
        Cap.StopTweens();
        if (IsDown)
            Cap.TweenLocalZ(Travel, SinkSeconds);
        else
            Cap.TweenLocalZ(0, SpringSeconds).With(Ease.OutElastic);
    }
}
