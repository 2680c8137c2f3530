namespace Vorla.Engine;

/// <summary>The space between the four sides of a camera's view.</summary>
readonly struct Frustum
{
    // Each component is one side's plane, so that all four are tested at once.
    readonly Vector4 x, y, z, offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        (x, y, z) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z));
        offset = Sides(viewProjection.W);

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    public bool Touches(in Box box)
    {
        var deepest = offset
            + Vector4.MaxNative(x * box.Min.X, x * box.Max.X)
            + Vector4.MaxNative(y * box.Min.Y, y * box.Max.Y)
            + Vector4.MaxNative(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(deepest, Vector4.Zero);
    }
}
