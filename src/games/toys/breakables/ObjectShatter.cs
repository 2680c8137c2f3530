/*
 * Carries a thing forward while isMove is set, and on contact asks ObjectShatterController for the
 * impact's sound and push before shattering it. Things are reused, so OnEnabled restores the
 * resting state. As that clears isMove, a thrower must activate the owner first and set isMove
 * last, as ObjectShatterController.Throw does.
 */
namespace Vorla;

/// <summary>A thrown thing, which tumbles straight ahead and shatters on whatever it meets.</summary>
public sealed class ObjectShatter : Component, IContactEnterHandler
{
    const float UnitsPerSecond = 20;
    const float DegreesPerFrame = 2.5f;
    const float StartDegrees = -90;
    const float LeanDegrees = 30;

    Body rb = null!;

    /// <summary>Whether it is in flight.</summary>
    public bool isMove { get; set; }

    /// <summary>The angle of its tumble, in degrees.</summary>
    public float currentRotate { get; private set; } = StartDegrees;

    public void OnContactEnter(Contact contact)
    {
        if (isMove)
        {
            rb.Kinematic = true;
            ObjectShatterController.Instance?.SpawnCollider(Owner.Position);
        }

        // Stands outside the flight check, so a thing that is not in flight shatters too, only
        // without the controller's sound and push.
        contact.Own.Owner.Get<Shatterable>()?.Shatter(contact.Point);
    }

    protected override void OnCreated() => rb = Owner.Require<Body>();

    protected override void OnEnabled()
    {
        isMove = false;
        rb.Kinematic = false;
        TumbleTo(StartDegrees);
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;

        TumbleTo(currentRotate + DegreesPerFrame);
        Owner.Position += Vector3.Forward * UnitsPerSecond * Clock.Delta;
    }

    void TumbleTo(float degrees)
    {
        currentRotate = degrees;
        Owner.LocalAngles = new(degrees, 0, LeanDegrees);
    }
}
