namespace Vorla.Art;

/// <summary>Shows depth to a flat camera that looks along z: what lies further back is drawn higher and to the right.</summary>
public static class Oblique
{
    static readonly Vector3 ShiftPerDepth = new(0.13f, 0.26f, 0);

    /// <summary>Where the point is drawn. The plane z = 0 stays where it is.</summary>
    public static Vector3 Slanted(this Vector3 point) => point + ShiftPerDepth * point.Z;

    public static Mesh Slanted(this Mesh mesh) => mesh.Deformed(point => point.Slanted());
}
