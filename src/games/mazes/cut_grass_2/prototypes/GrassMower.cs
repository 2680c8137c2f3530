namespace Vorla.CutGrass2;

/// <summary>A bare mower for the lawn: it cuts what is under it, and nothing more.</summary>
public sealed class GrassMower : Component
{
    /// <summary>Its reach over the lawn.</summary>
    public required SphereCollider col { get; init; }

    public MapManager? mapManager { get; private set; }

    protected override void OnStarted() => mapManager = MapManager.Instance;

    protected override void OnPhysicsStep()
    {
        if (!col.Enabled || mapManager?.currentMap is not { } map)
            return;

        var lawn = map.grassGenerator;
        var at = lawn.Owner.PointToLocal(Owner.PointToWorld(col.Center));
        foreach (var blade in lawn.StandingAlong(new(at.X, at.Z), new(at.X, at.Z), col.Radius))
            lawn.MowerGrass(blade);
    }
}
