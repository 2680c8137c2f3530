namespace Vorla.FidgetCube;

/// <summary>A weightless body that is twisted by a drag which begins on it.</summary>
public abstract class DraggedBody : CubeControl
{
    Vector2 startDragPos;

    public bool freezeXRotation { get; init; }
    public bool freezeYRotation { get; init; }
    public bool freezeZRotation { get; init; }

    /// <summary>Multiplies the drag, which is measured in pixels.</summary>
    public float rotSpeed { get; init; } = 1;

    public Body rb { get; private set; } = null!;

    protected bool isDragging { get; set; }

    /// <summary>The local angles at which the frozen axes are held.</summary>
    protected Vector3 startEulerAngles { get; set; }

    /// <summary>Every frame of a drag, with its movement since the last, times <see cref="rotSpeed"/>.</summary>
    protected abstract void Twist(Vector3 delta);

    protected override void OnStarted()
    {
        rb = Owner.Require<Body>();
        rb.UseGravity = false;
    }

    protected override void Operate()
    {
        HoldFrozenAxes();
        if (Input.PointerPressed && IsPointedAt)
            (isDragging, startDragPos) = (true, Input.PointerPosition);

        if (Input.PointerReleased)
        {
            isDragging = false;
            sfx?.Stop();
        }

        if (!isDragging)
            return;

        Twist((Input.PointerPosition - startDragPos).WithZ() * rotSpeed);
        startDragPos = Input.PointerPosition;
    }

    void HoldFrozenAxes()
    {
        if (!freezeXRotation && !freezeYRotation && !freezeZRotation)
            return;

        var angles = Owner.LocalAngles;
        Owner.LocalAngles = new(
            freezeXRotation ? startEulerAngles.X : angles.X,
            freezeYRotation ? startEulerAngles.Y : angles.Y,
            freezeZRotation ? startEulerAngles.Z : angles.Z);
    }
}
