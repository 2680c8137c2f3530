namespace Vorla.FidgetCube;

/// <summary>A dial that follows a finger circling it, and ratchets clockwise. Its z axis points into the cube.</summary>
public sealed class RotatingDisc : CubeControl
{
    const float LeastDegrees = 0.05f;

    Quaternion originalRotation;
    float startAngle;
    bool isHeld;

    float PointerAngle => (Input.PointerPosition - Camera.Main.WorldToScreen(Owner.Position).XY).Angle;

    public void InputIsDown() => (originalRotation, startAngle) = (Owner.LocalRotation, PointerAngle);

    public void InputIsHeld()
    {
        var before = Owner.LocalAngles.Z;
        Owner.LocalAngles = new(0, 0, originalRotation.Angles.Z + PointerAngle - startAngle);

        // Judged frame by frame, because the pointer's angle jumps by a full turn at nine o'clock.
        if (Maths.Turn(before, Owner.LocalAngles.Z) < -LeastDegrees)
            KeepSounding();
    }

    protected override void OnStarted() => originalRotation = Owner.LocalRotation;

    protected override void Operate()
    {
        if (Input.PointerPressed && IsPointedAt)
        {
            InputIsDown();
            isHeld = true;
        }

        if (Input.PointerReleased)
        {
            isHeld = false;
            sfx?.Stop();
        }

        if (isHeld)
            InputIsHeld();
    }
}
