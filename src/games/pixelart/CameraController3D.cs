/*
 * Zooms by animating the field of view between min and max, where a smaller angle looks closer;
 * the camera itself is not moved here. The wheel and pinches read in OnFrame go through
 * ZoomInCamera and ZoomOutCamera, as do callers using the fixed delta. All changes after creation
 * pass through TweenTo, which keeps a single tween. Zooming in reports to the tutorial when it
 * ends, zooming out does not.
 */
namespace Vorla.PixelArt;

/// <summary>The camera in front of a cube model, zoomed by its field of view: pinch, wheel or the buttons.</summary>
public sealed class CameraController3D : Component
{
    const float PinchRate = 0.4f;
    const float WheelStep = 8;
    const float ZoomSeconds = 0.25f;
    const float BackSeconds = 0.5f;

    Tween? zoomTween;

    public static CameraController3D? Instance { get; private set; }

    public required Camera mainCamera { get; init; }

    public required AdsTriggerManager adsTriggerManager { get; init; }

    public float delta { get; init; } = 20;

    public float max { get; init; } = 90;

    public float min { get; init; } = 50;

    public SceneObject? buttonZoom { get; set; }

    float FieldOfView => mainCamera.FieldOfView;

    bool IsTutorial => TutorialController.isTutorial;

    /// <summary>
    /// With isAndroid true the step is the space given, otherwise delta. With delta 20, 90 goes to
    /// 70, while 65 would reach 45 and so goes to 50. The tutorial always takes the min branch.
    /// </summary>
    public void ZoomInCamera(bool isAndroid, float space)
    {
        if (!IsTutorial)
            ShowZoomButton(true);
        var step = isAndroid ? space : delta;
        if (IsTutorial || FieldOfView - step <= min)
        {
            TweenTo(min, ZoomSeconds, complete: true);
            // The tutorial hears of the zoom at once here, and again through OnZoomComplete when
            // the tween ends.
            TutorialController.Intances?.CameraZoom();
            return;
        }
        TweenTo(FieldOfView - step, ZoomSeconds, complete: true);
    }

    public void ZoomOutCamera(bool isAndroid, float deltaDistance)
    {
        if (IsTutorial)
            return;
        var step = isAndroid ? deltaDistance : delta;
        // Reaching the widest angle also hides the button: with delta 20, 75 would give 95, so it
        // goes to 90.
        if (FieldOfView + step >= max)
        {
            TweenTo(max, ZoomSeconds, complete: false);
            ShowZoomButton(false);
            return;
        }
        TweenTo(FieldOfView + step, ZoomSeconds, complete: false);
    }

    public void ZoomInMax()
    {
        if (!IsTutorial)
            ShowZoomButton(true);
        TweenTo(min, ZoomSeconds, complete: true);
    }

    public void BackToRootPoint()
    {
        TweenTo(max, BackSeconds, complete: false);
        ShowZoomButton(false);
    }

    public void OnZoomComplete() => TutorialController.Intances?.CameraZoom();

    protected override void OnCreated()
    {
        Instance = this;
        mainCamera.FieldOfView = max;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (adsTriggerManager.waitingForInput)
            return;

        // The pointer test guards only the wheel; a pinch below is read even over the interface.
        if (Input.Wheel != 0 && !TouchManager.IsPointerOverUIObject())
        {
            if (Input.Wheel > 0 && FieldOfView > min)
                ZoomInCamera(true, WheelStep * Input.Wheel);
            else if (Input.Wheel < 0 && FieldOfView < max)
                ZoomOutCamera(true, -WheelStep * Input.Wheel);
        }

        var touches = Input.Touches;
        if (touches.Length != 2)
            return;
        var (a, b) = (touches[0], touches[1]);
        // Last frame's distance less the present one, so spreading fingers give a negative d.
        // Going from 300 to 310 apart gives -10 and a step of 4.
        var d = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position);
        var step = MathF.Abs(d * PinchRate);
        if (d < 0 && FieldOfView > min)
            ZoomInCamera(true, step);
        else if (d > 0 && FieldOfView < max)
            ZoomOutCamera(true, step);
    }

    void TweenTo(float target, float seconds, bool complete)
    {
        // Two tweens writing the same field of view would fight, so the old one stops first.
        zoomTween?.Stop();
        zoomTween = Owner.TweenValue(FieldOfView, target, seconds, fov => mainCamera.FieldOfView = fov);
        if (complete)
            zoomTween.Then(OnZoomComplete);
    }

    void ShowZoomButton(bool shown)
    {
        if (buttonZoom is not null)
            buttonZoom.Active = shown;
    }
}
