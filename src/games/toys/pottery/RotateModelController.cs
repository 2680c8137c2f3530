namespace Vorla.Pottery;

/// <summary>The potter's hand: a drag sideways widens or narrows the clay, and one up or down draws it out.</summary>
public sealed class RotateModelController : Component
{
    /// <summary>The limits of the model's local height.</summary>
    public const float Lowest = -3.2f;
    public const float Highest = -0.15f;

    const float LiftPerHalfScreen = 0.1f;
    const float ShapingPerHalfScreen = 0.9f;
    const float LiftSeconds = 0.15f;

    readonly float maxScreenWidth = (int)Screen.Width / 2;
    readonly float maxScreenHeight = (int)Screen.Height / 2;

    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Rises and sinks with the top of the clay.</summary>
    public required SceneObject model { get; init; }

    public required Spline spline { get; init; }

    /// <summary>Where the pointer went down, in screen pixels; zero after its release.</summary>
    public Vector3 startPos { get; private set; }

    /// <summary>The part last pressed; a press that hits nothing leaves it as it is.</summary>
    public ObjectPart? partMouseDown { get; private set; }

    /// <summary>The part last dragged over.</summary>
    public ObjectPart? partMouseUp { get; private set; }

    /// <summary>The drag since the press, in screen pixels.</summary>
    public Vector3 mousePoint { get; private set; }

    public float mouseX => mousePoint.X;
    public float mouseY => mousePoint.Y;
    public bool isIncreaseX => mouseX > 0;
    public bool isIncreaseY => mouseY > 0;

    /// <summary>Where the last press hit, in the world.</summary>
    public Vector3 hitPoint { get; private set; }

    /// <summary>The part being shaped in this frame, if any.</summary>
    public ObjectPart? Shaping { get; private set; }

    public bool PressedOnRight => startPos.X > maxScreenWidth;

    protected override void OnFrame()
    {
        Shaping = null;
        if (adsTriggerManager.waitingForInput)
            return;

        if (Input.PointerPressed)
            Press();
        if (Input.PointerHeld)
            Hold();
        if (Input.PointerReleased)
            startPos = Vector3.Zero;
    }

    static bool Probe(out RayHit hit) => Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out hit);

    void Press()
    {
        adsTriggerManager.TriggerContinueScreen();
        startPos = Input.PointerPosition.WithZ();
        if (Probe(out var hit))
            (partMouseDown, hitPoint) = (hit.Object.GetAbove<ObjectPart>(), hit.Point);
    }

    void Hold()
    {
        mousePoint = Input.PointerPosition.WithZ() - startPos;
        if (Probe(out var hit))
            partMouseUp = hit.Object.GetAbove<ObjectPart>();

        Shaping = partMouseDown ?? partMouseUp;
        if (Shaping is null)
            return;

        var height = model.LocalPosition.Y + mouseY * LiftPerHalfScreen / maxScreenHeight;
        if (isIncreaseY ? height < Highest : height > Lowest)
            model.TweenLocalY(height, LiftSeconds);

        var amount = MathF.Abs(mouseX) * ShapingPerHalfScreen / maxScreenWidth;
        if (isIncreaseX == PressedOnRight)
            Shaping.Increase(amount);
        else
            Shaping.Decrease(amount);
    }
}
