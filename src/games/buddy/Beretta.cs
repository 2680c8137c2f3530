namespace Vorla.RagdollBuddy;

/// <summary>A toy pistol under a finger: it follows the finger, points the way it moves, and fires once a second.</summary>
public sealed class Beretta : Component
{
    const float SmallestMove = 0.0004f;
    const float MoveSeconds = 0.2f;
    const float TurnSeconds = 0.3f;
    const float SecondsBetweenShots = 1;

    [Inject] readonly SimpleAudioManager audioManager = null!;
    Camera cam = null!;
    Routine? shootRoutine;
    Vector3 rootTouch;
    Vector3 direction;

    public required Template berettaBulletTemplate { get; init; }
    public required AudioClip[] audioFire { get; init; }

    /// <summary>The picture, flipped upright when the pistol points left.</summary>
    public required SpriteView look { get; init; }

    /// <summary>Where bullets leave, in the pistol's own space.</summary>
    public Vector3 muzzle { get; init; }

    public int FromTouch { get; private set; }
    public bool IsShooting => shootRoutine is { IsRunning: true };

    public void Init(int touchID, Vector3 initDir)
    {
        cam = Camera.Main;
        FromTouch = touchID;
        rootTouch = Owner.Position;
        direction = initDir;
        Owner.StopTweens();
        Owner.LocalAngles = new(0, 0, AngleOf(direction));
        look.FlipY = direction.X < 0;
    }

    public void UpdateBehavior(Touch t)
    {
        if (!Owner.IsActive)
            return;

        if (t.IsOver)
        {
            StopShoot();
            return;
        }

        if (t.Phase != TouchPhase.Moved)
            return;

        var p = cam.ScreenToWorld(t.Position) with { Z = 0 };
        var d = new Vector3(p.X - rootTouch.X, p.Y - rootTouch.Y, -rootTouch.Z);
        if (d.LengthSquared() > SmallestMove)
        {
            direction = d.Normalized;
            rootTouch = p;
        }

        if (!IsShooting)
            shootRoutine = Run(Shoot());
        MoveTo(rootTouch, direction);
    }

    /// <summary>Does nothing: a pistol follows a finger, never the mouse button alone.</summary>
    public void UpdateBehavior(bool mouseClick) { }

    /// <summary>Glides to the finger and turns to aim; only the direction is taken from the caller.</summary>
    public void MoveTo(Vector3 fromPos, Vector3 direction)
    {
        Owner.StopTweens();
        Owner.TweenPosition(rootTouch, MoveSeconds).With(Ease.Linear);
        Owner.TweenLocalAngles(new(0, 0, AngleOf(direction)), TurnSeconds).With(Ease.Linear);
        look.FlipY = direction.X < 0;
    }

    public void StopShoot()
    {
        shootRoutine?.Stop();
        shootRoutine = null;
    }

    static float AngleOf(Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.DegreesPerRadian;

    IEnumerator<Wait> Shoot()
    {
        yield return MUtils.GetWaitForSeconds(SecondsBetweenShots);
        while (true)
        {
            var bullet = Pool.Spawn(berettaBulletTemplate, Owner.PointToWorld(muzzle) with { Z = 0 });
            bullet.Require<BerettaBullet>().Fire(Owner.Right);
            audioManager.PlayerAudio(audioFire.NextTake());
            yield return MUtils.GetWaitForSeconds(SecondsBetweenShots);
        }
    }
}
