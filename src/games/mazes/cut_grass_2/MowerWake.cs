namespace Vorla.CutGrass2;

/// <summary>Tells the grass's shader where the mower is, so that the blades in front of it bow away.</summary>
public sealed class MowerWake : Component
{
    public required Material grass { get; init; }
    public required SceneObject mower { get; init; }

    /// <summary>How far round the mower the blades bow, in lawn units.</summary>
    public required float reach { get; init; }

    protected override void OnLateFrame()
    {
        var at = Owner.PointToLocal(mower.Position);
        grass.Set(LawnLooks.PushedFrom, new Vector4(at.X, at.Y, at.Z, reach));
    }
}
