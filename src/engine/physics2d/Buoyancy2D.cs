namespace Vorla.Engine;

/// <summary>
/// Fills the trigger on its object with a fluid. Each collider in it is lifted at its own middle by the weight of fluid
/// that it displaces, so a body whose centre of mass is low floats upright.
/// </summary>
public sealed class Buoyancy2D : Component, ITriggerStayHandler2D
{
    /// <summary>Mass per square unit: a body floats if its mass is less than this times its area.</summary>
    public float Density { get; set; } = 2;

    /// <summary>The share of its velocity that a body under the surface loses a second.</summary>
    public float Drag { get; set; } = 1;

    /// <summary>The share of its spin that a body under the surface loses a second.</summary>
    public float AngularDrag { get; set; } = 1;

    public LayerMask Layers { get; set; }

    public void OnTriggerStay(Collider2D other)
    {
        if (other is not { IsTrigger: false, Carrier: { } body } || !Layers.Contains(other.Owner.Layer))
            return;

        var surface = Owner.Require<Collider2D>().Bounds.Max.Y;
        foreach (var piece in other.Pieces)
        {
            var bounds = piece.Shape.BoundsAt(body.Solver.GetTransform());
            var sunk = Maths.Fraction(bounds.Min.Y, bounds.Max.Y, surface);
            var bulk = piece.Shape.MassData;
            var middle = body.Solver.GetWorldPoint(bulk.Centroid).ToEngine();
            body.AddForceAt(-Physics2D.Gravity * (Density * bulk.Mass * sunk), middle);

            var share = sunk / body.Solver.FixtureList.Count;
            body.AddForce(-body.Velocity * (Drag * share), ForceKind.Acceleration);
            body.AddTorque(-body.Solver.AngularVelocity * (AngularDrag * share), ForceKind.Acceleration);
        }
    }
}
