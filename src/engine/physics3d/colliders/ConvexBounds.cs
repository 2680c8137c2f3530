namespace Vorla.Engine;

static class ConvexBounds
{
    /// <summary>The tightest box round a convex collider's shape once it is turned.</summary>
    public static Box Of(Collider collider, Quaternion rotation)
    {
        var back = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        var (x, y, z) = (back.X.AsVector3(), back.Y.AsVector3(), back.Z.AsVector3());
        return new(-new Vector3(Reach(-x), Reach(-y), Reach(-z)), new Vector3(Reach(x), Reach(y), Reach(z)));

        float Reach(Vector3 direction) => Vector3.Dot(collider.Furthest(direction), direction);
    }
}
