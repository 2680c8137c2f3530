namespace Vorla;

/// <summary>Melts every mesh on and below its object, through their first blend shape.</summary>
public sealed class MeltControl : Component
{
    List<MeshView> meshes = [];

    /// <summary>From 0, solid, to 1, a puddle.</summary>
    public float percent { get; set; }

    /// <summary>A mesh that stands on y = 0, with a blend shape in which it has slumped into a puddle.</summary>
    public static Mesh Meltable(Mesh solid)
    {
        var height = solid.Bounds.Max.Y;
        return solid.WithBlendShape(at =>
        {
            var lobes = 1 + 0.12f * Maths.Sin(at.XZ.Angle * 5);
            var spread = float.Lerp(2 * lobes, 0.8f, at.Y / height);
            return new(at.X * spread, at.Y * 0.22f, at.Z * spread);
        });
    }

    protected override void OnStarted() => meshes = Owner.AllBelow<MeshView>();

    protected override void OnFrame()
    {
        foreach (var mesh in meshes)
            mesh.SetBlendWeight(0, percent * 100);
    }
}
