namespace Vorla.CutGrass2;

/// <summary>Cuts every blade that passes under its deck, and throws the clippings out of the side.</summary>
public sealed class Mower : Component
{
    /// <summary>A move longer than this in one step is a jump, such as a drive-in, which cuts nothing on the way.</summary>
    const float LongestStride = 1;

    const int MostClippingsAStep = 8;

    Vector3 lastPoint;

    /// <summary>Its trigger: its radius is the deck's reach, and it cuts only while enabled.</summary>
    public required SphereCollider col { get; init; }

    public required ParticleEmitter grassEjectFX { get; init; }
    public required ParticleEmitter smokeFX { get; init; }

    /// <summary>The highest that the mower may ride.</summary>
    public float maxY { get; init; } = 0.61f;

    public AudioManager? audioManager { get; private set; }
    public MapManager? mapManager { get; private set; }

    public void EnableCollider(bool flag) => col.Enabled = flag;

    protected override void OnStarted()
    {
        mapManager = MapManager.Instance;
        audioManager = AudioManager.instance;
        lastPoint = Owner.Position;
        if (smokeFX.Owner.Active)
            smokeFX.Play();
    }

    protected override void OnPhysicsStep()
    {
        var (from, to) = (lastPoint, Owner.PointToWorld(col.Center));
        lastPoint = to;
        if (!col.Enabled || mapManager?.currentMap is not { } map || Vector3.Distance(from, to) > LongestStride)
            return;

        var lawn = map.grassGenerator;
        var (start, end) = (lawn.Owner.PointToLocal(from), lawn.Owner.PointToLocal(to));
        var blades = lawn.StandingAlong(new(start.X, start.Z), new(end.X, end.Z), col.Radius);
        if (blades.Count == 0)
            return;

        GameFlowManager.Instance?.lastGrassCutTime = Clock.Now;
        grassEjectFX.Emit(Math.Min(blades.Count, MostClippingsAStep));
        if (audioManager is { } audio && !audio.IsPlayingCollisionSFX())
            audio.PlayCollisionSFX("CutGrass", 0.5f);

        foreach (var blade in blades)
        {
            lawn.MowerGrass(blade);
            if (lawn.HasCutAllGrass())
                return;
        }
    }

    protected override void OnLateFrame()
    {
        if (Owner.Position.Y > maxY)
            Owner.Position = Owner.Position with { Y = maxY };
    }
}
