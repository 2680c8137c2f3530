namespace Vorla.PixelArt;

/// <summary>
/// Turns the model under a drag: this object pitches, within ±100°, and its child <see cref="model"/> yaws freely.
/// A hint turns it to face a given side of its cubes toward the camera.
/// </summary>
public sealed class Model3DRotaion : Component
{
    const float PitchLimit = 100;
    const float HintSeconds = 0.35f;
    const float ShowOffSeconds = 2.4f;

    /// <summary>How quickly the turn catches up with the finger, per second.</summary>
    const float FollowRate = 14;

    public required SceneObject model { get; init; }

    /// <summary>Degrees of turn per pixel dragged.</summary>
    public float sentitive { get; init; } = 0.25f;

    public float xAngle { get; private set; }
    public float yAngle { get; private set; }
    public float currentX { get; private set; }

    public Vector2 startPos { get; private set; }

    public bool isRotateByMouse { get; private set; }

    bool isTurningToHint;

    public void InitAngles()
    {
        xAngle = currentX = Signed(Owner.LocalAngles.X);
        yAngle = Signed(model.LocalAngles.Y);
    }

    public void RotateFollowHint(PixelCubeSide side)
    {
        var (first, second, pitch, yaw) = side switch
        {
            PixelCubeSide.Back => (Owner, model, 0f, 180f),
            PixelCubeSide.Left => (Owner, model, 0f, -90f),
            PixelCubeSide.Right => (Owner, model, 0f, 90f),
            PixelCubeSide.Up => (model, Owner, 90f, 0f),
            PixelCubeSide.Down => (model, Owner, -90f, 0f),
            _ => (Owner, model, 0f, 0f),
        };
        var secondTarget = second == Owner ? Quaternion.FromAngles(pitch, 0, 0) : Quaternion.FromAngles(0, yaw, 0);
        isTurningToHint = true;
        Owner.Sequence()
            .Append(TurnTo(first, Quaternion.Identity))
            .Append(TurnTo(second, secondTarget))
            .Call(() => OnFinishRotateFollowHint(pitch, yaw));
    }

    public void OnFinishRotateFollowHint(float angleOfParent, float angleOfModel)
    {
        isTurningToHint = false;
        currentX = xAngle = angleOfParent;
        yAngle = angleOfModel;
        CameraController3D.Instance?.ZoomInMax();
    }

    /// <summary>Gives the finished model one slow turn on its turntable; a drag can still take it over.</summary>
    public void ShowOff() =>
        Owner.TweenValue(yAngle, yAngle + 360, ShowOffSeconds, at =>
        {
            yAngle = at;
            model.LocalRotation = Quaternion.FromAngles(0, at, 0);
        }).With(Ease.InOutSine);

    protected override void OnStarted() => InitAngles();

    protected override void OnFrame()
    {
        if (TutorialController.isTutorial)
            return;

        if ((TouchManager.IsPointerOverUIObject() && !isRotateByMouse) || XepHinhControl.Instance is { isLongClick: true }
            || Input.Touches.Length >= 2)
        {
            isRotateByMouse = false;
            return;
        }

        if (Input.PointerPressed)
        {
            startPos = Input.PointerPosition;
            isRotateByMouse = true;
        }

        if (Input.PointerHeld && isRotateByMouse)
        {
            var moved = Input.PointerPosition - startPos;
            yAngle -= moved.X * sentitive;
            currentX -= moved.Y * sentitive;
            if (MathF.Abs(currentX) < PitchLimit)
                xAngle = currentX;
            else
                currentX = xAngle;
            startPos = Input.PointerPosition;
        }

        if (Input.PointerReleased)
            isRotateByMouse = false;

        if (!isTurningToHint)
        {
            var follow = 1 - MathF.Exp(-FollowRate * Clock.Delta);
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, Quaternion.FromAngles(xAngle, 0, 0), follow);
            model.LocalRotation = Quaternion.Slerp(model.LocalRotation, Quaternion.FromAngles(0, yAngle, 0), follow);
        }
    }

    Tween TurnTo(SceneObject target, Quaternion to) =>
        target.TweenFrom(() => target.LocalRotation, HintSeconds,
            (from, share) => target.LocalRotation = Quaternion.Slerp(from, to, share));

    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
