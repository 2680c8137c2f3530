namespace Vorla.Pottery;

/// <summary>Lies on the bench until the clay is touched, then rides against it with a wet hiss and a spray of slip.</summary>
public sealed class Sponge : Component
{
    const float HalfThickness = 0.06f;
    const float HalfLength = 0.13f;
    const float FollowPerSecond = 22;
    const float ReturnPerSecond = 7;
    const float PixelsForFullPressure = 260;
    const float LightestPressure = 0.3f;

    Vector3 restPlace;
    Quaternion restRotation;
    float pressure;
    float height;
    bool wasShaping;

    public required RotateModelController Hand { get; init; }
    public required ClayBody Clay { get; init; }

    /// <summary>Its shader is told the height and the strength of the wet band.</summary>
    public required MeshView ClayView { get; init; }

    public required ParticleEmitter Spray { get; init; }

    /// <summary>A loop that plays all the time, at no volume while nothing rubs.</summary>
    public required AudioSource Rub { get; init; }

    public required AudioSource Touch { get; init; }
    public required AudioClip[] Squelches { get; init; }

    protected override void OnCreated() => (restPlace, restRotation) = (Owner.Position, Owner.Rotation);

    protected override void OnLateFrame()
    {
        var isShaping = Hand.Shaping is not null;
        if (Hand.Shaping is { } part)
            PressOn(part);
        else
            Glide(restPlace, restRotation, 0, ReturnPerSecond);

        if (isShaping && !wasShaping)
        {
            Touch.PlayOnce(Squelches.NextTake());
            Spray.Play();
        }
        else if (wasShaping && !isShaping)
        {
            Spray.Stop();
        }

        wasShaping = isShaping;
        Rub.Volume = pressure;
        ClayView.Custom = new(height, pressure, 0, 0);
        Owner.LocalScale = new(1 + 0.15f * pressure, 1 - 0.3f * pressure, 1);
    }

    void PressOn(ObjectPart part)
    {
        height = MathF.Min(part.index, Clay.Height);
        var (side, radius) = (Hand.PressedOnRight ? 1 : -1, Clay.RadiusAt(height));

        // In a tight waist its ends meet the clay before its middle does.
        var ends = MathF.Max(Clay.RadiusAt(height - HalfLength), Clay.RadiusAt(MathF.Min(height + HalfLength, Clay.Height)));
        var contact = new Vector3(side * MathF.Max(radius, ends - HalfThickness), height, -0.06f);
        var push = Maths.Mix(LightestPressure, 1, Hand.mousePoint.Length() / PixelsForFullPressure);
        var tremble = 10 * (Maths.Noise(Clock.Now * 14) - 0.5f);
        var upright = Quaternion.FromAngles(0, side * 25, tremble - side * 90);
        Glide(contact + Vector3.Right * (side * HalfThickness), upright, push, FollowPerSecond);

        Spray.Owner.Position = contact;
        Spray.Owner.Angles = new(0, 0, -side * 60);

        // A narrow pot rings higher.
        Rub.Pitch = 1.35f - 0.8f * radius;
    }

    void Glide(Vector3 place, Quaternion rotation, float push, float perSecond)
    {
        var share = 1 - MathF.Exp(-perSecond * Clock.Delta);
        Owner.Position = Vector3.Mix(Owner.Position, place, share);
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, rotation, share);
        pressure = Maths.Mix(pressure, push, share);
    }
}
