/*
 * A box about its own middle, whose scaled half size is worked out by FitToScale and then read for
 * its bulk, furthest points and ray hits.
 */
namespace Vorla.Engine;

public sealed class BoxCollider : Collider
{
    Vector3 halfSize;

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Bulk Bulk => Bulk.OfBox(Vector3.Zero, 2 * halfSize);

    // Zero for a zero component, so that a direction square to a face gives the face's middle.
    internal override Vector3 Furthest(Vector3 direction) =>
        Vector3.ConditionalSelect(Vector3.Equals(direction, default), default, Vector3.CopySign(halfSize, direction));

    /// <summary>
    /// Abs keeps the halves positive under a mirroring scale: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override void FitToScale() => halfSize = Vector3.Abs(Size * Scale) / 2;

    private protected override LocalHit? Cast(Vector3 origin, Vector3 direction)
    {
        var entries = Slabs.Entries(new Box(-halfSize, halfSize), origin, direction, out var enter, out var leave);
        if (enter < 0 || enter > leave)
            return null;

        // The face hit belongs to the axis entered last, X before Y before Z on a tie, and its
        // normal points against the ray.
        var axis = enter == entries.X ? Vector3.UnitX : enter == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        return new(enter, -Vector3.CopySign(axis, direction));
    }
}
