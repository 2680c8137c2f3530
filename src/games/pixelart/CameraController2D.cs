/*
 * Zooms by animating the camera's orthographic size, where smaller is closer, and pans by moving
 * its owner in X and Z. OnFrame turns the wheel and two touches into ZoomInCamera or
 * ZoomOutCamera, and one touch into Drag and Pan. A size tween ends in OnZoomComplete, which
 * compares the size with scaleDefault and, on a crossing, has Switch change the board between
 * picture and numbers. Size and position have separate tweens, each stopped before its successor
 * starts. SetMaxZoom must come before CentreOn, which uses max.
 */
namespace Vorla.PixelArt;

/// <summary>
/// The camera over a flat picture: the whole picture at its widest, the numbers once it comes closer than
/// <see cref="scaleDefault"/>; pinch or wheel to zoom, drag to pan while close.
/// </summary>
public sealed class CameraController2D : Component
{
    const float PinchRate = 0.05f;
    const float WheelStep = 0.9f;
    const float PanThreshold = 30;
    const float ZoomSeconds = 0.25f;
    const float MoveSeconds = 0.5f;

    Tween? sizeTween;
    Tween? moveTween;
    Routine? switchRoutine;
    /// <summary>
    /// True only after a touch has begun with input free; a second finger or blocked input clears
    /// it, and a new touch must begin before panning resumes.
    /// </summary>
    bool isPanning;

    public static CameraController2D? Instance { get; private set; }

    public required Camera mainCamera { get; init; }

    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Where the return to the whole picture goes.</summary>
    public Vector3 rootPoint { get; set; }

    /// <summary>How far below the middle of the screen the picture's middle sits at the widest view, in world units per unit of size.</summary>
    public float rootOffset { get; init; }

    /// <summary>
    /// Records which view the board was last switched to, so that OnZoomComplete switches once per
    /// crossing rather than after every zoom.
    /// </summary>
    public bool hasMainModel { get; private set; }

    public float delta { get; init; } = 2;

    public float max { get; private set; } = 9;

    public float maxDefault { get; private set; }

    public float min { get; init; } = 0.75f;

    public float scaleDefault { get; init; } = 4.3f;

    public Vector2 hit_position { get; private set; }
    public Vector2 current_position { get; private set; }
    public Vector3 camera_position { get; private set; }

    public int panFingerId { get; private set; }

    /// <summary>The button that brings back the whole picture, shown while zoomed in.</summary>
    public SceneObject? buttonZoom { get; set; }

    /// <summary>The picture strip, shown while zoomed out.</summary>
    public SceneObject? pictureMenu { get; set; }

    float Size => mainCamera.OrthographicSize;

    bool IsTutorial => TutorialController.isTutorial;

    /// <summary>
    /// With isAndroid true the step is the space given, otherwise the fixed delta. The target stops
    /// at min: with delta 2, size 9 goes to 7, but 2.5 would reach 0.5 and so goes to 0.75. The
    /// tutorial goes straight to min.
    /// </summary>
    public void ZoomInCamera(bool isAndroid, float space)
    {
        if (!IsTutorial)
            ShowZoomButton(true);
        var step = isAndroid ? space : delta;
        var target = IsTutorial || Size - step <= min ? min : Size - step;
        TweenSize(target, ZoomSeconds);
    }

    public void ZoomOutCamera(bool isAndroid, float deltaDistance)
    {
        if (IsTutorial)
            return;
        var step = isAndroid ? deltaDistance : delta;
        if (Size + step >= max)
        {
            TweenPosition(rootPoint, ZoomSeconds);
            TweenSize(max, ZoomSeconds);
            ShowZoomButton(false);
            return;
        }

        // Drawn back toward the root point in step with the size, so that the widest view is the whole picture.
        var size = Size + step;
        // The share of the offset removed grows with the new size. With max 9 and min 0.75, going
        // from 4 to 6 removes 6 / 8.25, about 73 percent, and leaves the camera some 27 percent of
        // its distance from the root point.
        var fromRoot = Owner.Position - rootPoint;
        TweenPosition(Owner.Position - fromRoot * (size / (max - min)), ZoomSeconds);
        TweenSize(size, ZoomSeconds);
    }

    public void BackToRootPoint()
    {
        TweenPosition(rootPoint, MoveSeconds);
        TweenSize(max, MoveSeconds);
        if (pictureMenu is not null)
            pictureMenu.Active = true;
        ShowZoomButton(false);
    }

    public void MoveToPosition(Vector3 point, bool isZoom)
    {
        // When zooming too, the size tween below reports completion, so the move reports it only
        // when it runs alone.
        TweenPosition(point, MoveSeconds, complete: !isZoom);
        if (!isZoom)
            return;
        if (pictureMenu is not null)
            pictureMenu.Active = false;
        if (!IsTutorial)
            ShowZoomButton(true);
        TweenSize(min, MoveSeconds);
    }

    public void SetMaxZoom(float maxS)
    {
        // Zero means the size the camera had at creation. The size is set without a tween, so
        // OnZoomComplete is not called from here.
        max = maxS == 0 ? maxDefault : maxS;
        mainCamera.OrthographicSize = max;
    }

    /// <summary>
    /// Puts the camera over a point of the board at once, moved by <paramref name="framing"/> (world units) so that the
    /// whole board sits in the middle of the screen, and makes that its root point.
    /// </summary>
    public void CentreOn(Vector3 point, Vector3 framing = default)
    {
        // A move still running would overwrite the position set below on its next step.
        Stop(ref moveTween);
        // The camera keeps its height. The offset scales with max: a rootOffset of 0.2 at max 9
        // moves the root point back 1.8 along Z.
        rootPoint = new Vector3(point.X + framing.X, Owner.Position.Y, point.Z + framing.Z - rootOffset * max);
        Owner.Position = rootPoint;
    }

    public void OnZoomComplete()
    {
        TutorialController.Intances?.CameraZoom();
        if (Size < scaleDefault && !hasMainModel)
            Switch(zoomedIn: true);
        else if (Size >= scaleDefault && hasMainModel)
            Switch(zoomedIn: false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        rootPoint = Owner.Position;
        max = mainCamera.OrthographicSize;
        maxDefault = max;
    }

    protected override void OnDestroyed()
    {
        // A newer camera may already have taken Instance, and must not be cleared by the old one
        // going.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (TouchManager.IsPointerOverUIObject() || XepHinhControl.Instance is { isLongClick: true }
            || adsTriggerManager.waitingForInput)
        {
            isPanning = false;
            return;
        }

        if (Input.Wheel != 0)
            Wheel(Input.Wheel);

        var touches = Input.Touches;
        if (touches.Length == 2)
        {
            isPanning = false;
            Pinch(touches[0], touches[1], PinchRate);
        }
        else if (touches.Length == 1)
            Drag(touches[0]);
    }

    void Wheel(float notches)
    {
        // Passing true makes the zoom use the step given here instead of delta; the sign is turned
        // so that the step is positive both ways.
        if (notches > 0 && Size > min)
            ZoomInCamera(true, WheelStep * notches);
        else if (notches < 0 && Size < max)
            ZoomOutCamera(true, -WheelStep * notches);
    }

    void Pinch(Touch a, Touch b, float rate)
    {
        // Taking each touch's delta away gives last frame's distance. Fingers going from 200 to
        // 220 apart give d = -20 and a step of 1, so the size shrinks by 1.
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var now = Vector2.Distance(a.Position, b.Position);
        var d = before - now;
        var step = MathF.Abs(d * rate);
        if (d < 0 && Size > min)
            ZoomInCamera(true, step);
        else if (d > 0 && Size < max)
            ZoomOutCamera(true, step);
    }

    void Drag(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            hit_position = touch.Position;
            camera_position = Owner.Position;
            panFingerId = touch.Id;
            isPanning = true;
            return;
        }

        // Only the finger that began the pan may continue it, since the start positions belong to
        // that finger.
        if (!isPanning || touch.Phase != TouchPhase.Moved || touch.Id != panFingerId)
            return;
        current_position = touch.Position;
        if (Vector2.Distance(current_position, hit_position) > PanThreshold && Size < scaleDefault && !IsTutorial)
            Pan();
    }

    void Pan()
    {
        // Both screen points are projected at the same depth and subtracted, so the camera's
        // present position cancels out. The offset applies to where the camera stood when the
        // touch began, so errors do not build up from frame to frame.
        var depth = camera_position.Y;
        var a = mainCamera.ScreenToWorld(current_position, depth);
        var b = mainCamera.ScreenToWorld(hit_position, depth);
        var moved = a - b;
        // Otherwise a running move would pull the camera away from the finger.
        Stop(ref moveTween);
        Owner.Position = camera_position - new Vector3(moved.X, 0, moved.Z);
    }

    void Switch(bool zoomedIn)
    {
        // A quick reversal must not leave two switches running at once.
        switchRoutine?.Stop();
        switchRoutine = Run(Switching(zoomedIn));
    }

    IEnumerator<Wait> Switching(bool zoomedIn)
    {
        var controller = XepHinhSo.Instance;
        hasMainModel = zoomedIn;
        controller?.AnimationBlockPieceUsingPlane(zoomedIn);
        if (zoomedIn)
        {
            controller?.HightLightPiecesColor(controller.numberSelected);
            if (pictureMenu is not null)
                pictureMenu.Active = false;
            yield return Wait.Frame;
        }
        else
        {
            if (pictureMenu is not null)
                pictureMenu.Active = true;
            controller?.UnHightLightPiecesColor();
        }
    }

    void ShowZoomButton(bool shown)
    {
        if (buttonZoom is not null)
            buttonZoom.Active = shown;
    }

    void TweenSize(float target, float seconds)
    {
        Stop(ref sizeTween);
        // Starts from the size at this moment, so steps that arrive during a zoom carry on from
        // where it has got to without a jump.
        sizeTween = Owner.TweenValue(Size, target, seconds, size => mainCamera.OrthographicSize = size).Then(OnZoomComplete);
    }

    void TweenPosition(Vector3 target, float seconds, bool complete = false)
    {
        Stop(ref moveTween);
        moveTween = Owner.TweenValue(Owner.Position, target, seconds, place => Owner.Position = place);
        if (complete)
            moveTween.Then(OnZoomComplete);
    }

    static void Stop(ref Tween? tween)
    {
        tween?.Stop();
        tween = null;
    }
}
