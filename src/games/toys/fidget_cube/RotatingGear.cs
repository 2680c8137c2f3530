namespace Vorla.FidgetCube;

/// <summary>A worm gear: a drag along its z axis spins it about that axis, until the finger slips off.</summary>
public sealed class RotatingGear : DraggedBody
{
    protected override void Operate()
    {
        if (isDragging && Input.PointerHeld && !IsPointedAt)
            isDragging = false;

        base.Operate();
    }

    protected override void Twist(Vector3 delta)
    {
        if (delta != Vector3.Zero)
            KeepSounding();

        if (Vector3.Dot(delta, Owner.Forward) == 0)
            return;

        var side = Vector3.Dot(Owner.Right, Vector3.Cross(delta, Owner.Up)) < 0 ? -1 : 1;
        rb.AddTorque(Owner.Forward * delta.Length() * delta.AngleTo(Owner.Up) * side);
    }
}
