using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>Where a body's mass lies, with all its solids equally dense: in its own axes, for a mass of 1.</summary>
readonly record struct MassSpread(Vector3 Center, JSymmetricMatrix Inertia)
{
    /// <summary>That of a ball one unit across.</summary>
    const float InertiaWithoutSolids = 0.1f;

    /// <summary>Keeps a flat or shrunken collider from dividing by zero.</summary>
    const float Least = 1e-9f;

    public static MassSpread Of(List<Solid> solids)
    {
        if (solids.Count == 0)
            return new(Vector3.Zero, JSymmetricMatrix.Identity * InertiaWithoutSolids);

        var (volume, moment) = (0f, Vector3.Zero);
        foreach (var solid in solids)
        {
            var bulk = solid.Collider.Bulk;
            volume += bulk.Volume + Least;
            moment += solid.Mount.ToWorld(bulk.Center) * (bulk.Volume + Least);
        }

        var center = moment / volume;
        var spread = JSymmetricMatrix.Identity * Least;
        foreach (var solid in solids)
        {
            var bulk = solid.Collider.Bulk;
            var own = JSymmetricMatrix.Transform(
                JSymmetricMatrix.CreateScale(bulk.Spread), JMatrix.CreateFromQuaternion(solid.Mount.Rotation));
            var offset = JSymmetricMatrix.Outer(solid.Mount.ToWorld(bulk.Center) - center);
            spread += (own + offset) * ((bulk.Volume + Least) / volume);
        }

        return new(center, JSymmetricMatrix.Identity * spread.Trace() - spread);
    }
}
