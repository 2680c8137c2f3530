namespace Vorla.PixelArt;

/// <summary>
/// Draws every cube of the open model from one mesh and one material, so they go in one draw call. They cast no
/// shadow: the model floats, and its rims and the cube shader's edges already give it depth.
/// </summary>
public sealed class CubeModelView : View
{
    int[] order = [];
    float[] depths = [];
    Matrix4x4 sortedFor;
    Vector3 sortedFrom;

    public required Material Material { get; init; }

    public List<XepHinhPixel> Cubes { get; } = [];

    /// <summary>Where the numbered cubes are, for finding the one under a ray.</summary>
    public CubeGrid Grid { get; set; } = new([]);

    /// <summary>The cube that a ray from the camera meets first, or none.</summary>
    public XepHinhPixel? CubeAt(Ray ray)
    {
        var origin = Owner.PointToLocal(ray.Origin);
        var direction = Owner.PointToLocal(ray.Origin + ray.Direction) - origin;
        return Grid.FirstHit(origin, direction) is { } place ? Cubes.Find(cube => cube.Place == place) : null;
    }

    public override void Draw(CameraPass pass)
    {
        var mesh = PixelArtLooks.Cube;
        ref readonly var world = ref Owner.WorldMatrix;
        SortFrontToBack(world, pass.Eye);
        var now = Clock.Now;
        foreach (var index in order)
        {
            var cube = Cubes[index];
            var swell = cube.Swell(now);
            var matrix = swell == 1
                ? Matrix4x4.CreateTranslation(cube.Place) * world
                : Matrix4x4.CreateScale(swell) * Matrix4x4.CreateTranslation(cube.Place) * world;
            var custom = new Vector4(cube.number, cube.Anim, cube.IsHighlighted ? 1 : 0, 0);
            pass.AddMesh(mesh, Material, matrix, cube.isUnlock ? cube.color : cube.BaseColor, default, custom, false, false);
        }
    }

    /// <summary>Near cubes first, so that the hidden faces behind them cost little to reject.</summary>
    void SortFrontToBack(in Matrix4x4 world, Vector3 eye)
    {
        if (order.Length == Cubes.Count && world == sortedFor && eye == sortedFrom)
            return;
        if (order.Length != Cubes.Count)
        {
            order = [.. Enumerable.Range(0, Cubes.Count)];
            depths = new float[Cubes.Count];
        }

        for (var i = 0; i < Cubes.Count; i++)
            depths[i] = Vector3.DistanceSquared(Vector3.Transform(Cubes[i].Place, world), eye);
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(depths, order);
        (sortedFor, sortedFrom) = (world, eye);
    }
}
