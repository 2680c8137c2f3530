namespace Vorla.Engine;

/// <summary>Keeps a body and its object together: the object follows the solver, unless game code has moved it.</summary>
sealed class PoseFollower2D(Body2D body)
{
    /// <summary>The part of the object's rotation that is not a turn about z, such as a sprite's flip.</summary>
    Quaternion tilt;
    Pose2D beforeStep;
    Pose2D shown;
    int shownVersion;
    int shownRound;
    Body2D? outer;
    int outerVersion = -1;

    /// <summary>Where the body was when triggers last looked.</summary>
    public Pose2D Swept { get; set; }

    /// <summary>Puts the body somewhere as if it had always been there.</summary>
    public void Jump(Pose2D pose)
    {
        Place(pose);
        Swept = pose;
    }

    public void CatchTeleport()
    {
        var owner = body.Owner;
        if (owner.PoseVersion == shownVersion)
            return;

        // What game code left alone keeps the solver's value, which is ahead of the drawn one.
        var (seen, solved) = (Pose2D.Of(owner), Pose2D.Of(body.Solver));
        var (stayed, keptAngle) = (Pose2D.Near(seen.Position, shown.Position), Pose2D.Near(seen.Radians, shown.Radians));
        if (stayed && keptAngle)
        {
            Remember(seen);
            return;
        }

        var previous = beforeStep;
        Place(new Pose2D(
            stayed ? solved.Position : seen.Position,
            keptAngle ? solved.Radians : solved.Radians + Pose2D.Unwound(seen.Radians - solved.Radians)));
        beforeStep = new Pose2D(
            stayed ? previous.Position : beforeStep.Position,
            keptAngle ? previous.Radians : beforeStep.Radians);
    }

    public void BeginStep() => beforeStep = Pose2D.Of(body.Solver);

    /// <summary>Moves the object that share of the way through the last step, once in each round of showing.</summary>
    public void Show(float blend, int round)
    {
        if (shownRound == round)
            return;

        // A body that carries this one must go first, or its move would drag this one's object along.
        shownRound = round;
        Outer()?.Follower.Show(blend, round);

        var owner = body.Owner;
        var pose = Pose2D.Mix(beforeStep, Pose2D.Of(body.Solver), blend);
        var wasCarried = owner.PoseVersion != shownVersion;
        if (wasCarried || pose.Position != shown.Position)
            owner.Position = pose.Position.WithZ(owner.Position.Z);
        if (wasCarried || pose.Radians != shown.Radians)
            owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, pose.Radians) * tilt;
        (shown, shownVersion) = (pose, owner.PoseVersion);
    }

    Body2D? Outer()
    {
        var version = Lifecycle.Current.HierarchyVersion;
        if (outerVersion != version)
            (outer, outerVersion) = (World2D.BodyAbove(body.Owner.Parent), version);
        return outer;
    }

    void Place(Pose2D pose)
    {
        World2D.Teleport(body.Solver, pose);
        beforeStep = pose;
        Remember(Pose2D.Of(body.Owner));
    }

    void Remember(Pose2D seen)
    {
        tilt = Quaternion.CreateFromAxisAngle(Vector3.Forward, -seen.Radians) * body.Owner.Rotation;
        (shown, shownVersion) = (seen, body.Owner.PoseVersion);
    }
}
