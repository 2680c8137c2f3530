namespace Vorla;

/// <summary>Keeps two bones back to back along the line between two anchors, in the x-y plane.</summary>
public sealed class BoneRotation : Component
{
    public required SceneObject anchor1 { get; init; }
    public required SceneObject anchor2 { get; init; }

    /// <summary>Its x axis points from the second anchor to the first.</summary>
    public required SceneObject bone_01 { get; init; }

    /// <summary>Its x axis points from the first anchor to the second.</summary>
    public required SceneObject bone_02 { get; init; }

    protected override void OnFrame()
    {
        var angle = (anchor1.Position - anchor2.Position).XY.Angle;
        bone_01.Rotation = Quaternion.About(Vector3.Forward, angle);
        bone_02.Rotation = Quaternion.About(Vector3.Forward, angle - 180);
    }
}
