namespace Vorla.Engine;

/// <summary>Pulls a body's anchor towards a point that may move, such as the finger.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The world point that pulls. Until it is set, nothing does.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>The force for each unit of stretch.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>The force against each unit a second of the body's speed.</summary>
    public float Damper { get; set; } = 0.2f;

    /// <summary>The distance within which the spring is slack.</summary>
    public float Tolerance { get; set; } = 0.025f;

    private protected override void Hold(Body body, Solver solver)
    {
        var anchor = Owner.PointToWorld(Anchor);
        if (ConnectedAnchor - anchor is not { } gap || gap.Length() <= Tolerance)
            return;

        // The force is the one at the end of the step, so that no stiffness can make it blow up.
        const float step = Clock.PhysicsStep;
        var stretch = gap - gap.Normalized * Tolerance;
        var resistance = Damper + Spring * step;
        var force = (Spring * stretch - resistance * body.Velocity) / (1 + resistance * step / body.Mass);
        body.AddForceAt(force, anchor);
    }
}
