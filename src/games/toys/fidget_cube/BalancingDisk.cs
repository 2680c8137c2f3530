namespace Vorla.FidgetCube;

/// <summary>A thumb pad that leans towards the finger and levels out when let go. Its y axis is its stem.</summary>
public sealed class BalancingDisk : CubeControl
{
    public const string PlaneTag = "TouchDetectPlane";

    const float ReturnSeconds = 1;

    bool isDown;
    float count;

    /// <summary>A sibling at the disk's centre, which is aimed at the finger to measure its direction.</summary>
    public required SceneObject tempObj { get; init; }

    /// <summary>The full lean, in degrees.</summary>
    public float intensity { get; init; } = 15;

    /// <summary>The share of the lean about x, over the finger's direction as a share of a full turn.</summary>
    public required Curve curveX { get; init; }

    /// <summary>As <see cref="curveX"/>, about z.</summary>
    public required Curve curveY { get; init; }

    static Vector3? TouchedPoint => Pointed is { Object.Tag: PlaneTag } hit ? hit.Point : null;

    protected override void Operate()
    {
        if (Input.PointerPressed)
        {
            (isDown, count) = (true, 0);
            if (TouchedPoint is not null)
                sfx?.Play();
        }

        if (Input.PointerReleased)
        {
            sfx?.Stop();
            (isDown, count) = (false, ReturnSeconds);
            tempObj.LocalRotation = Quaternion.Identity;
        }

        if (isDown && TouchedPoint is { } point)
            LeanTowards(point);

        if (count <= 0)
            return;

        count -= Clock.Delta;
        var level = Maths.Saturate(1 - count / ReturnSeconds);
        Owner.LocalRotation = Quaternion.Lerp(Owner.LocalRotation, Quaternion.Identity, level);
    }

    void LeanTowards(Vector3 point)
    {
        tempObj.Face(point, tempObj.Parent!.Up);
        var heading = tempObj.LocalAngles.Y;
        var share = heading == 0 ? 1 : heading / 360;
        Owner.LocalAngles = new Vector3(curveX.At(share), 0, curveY.At(share)) * intensity;
    }
}
