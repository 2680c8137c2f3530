namespace Vorla.PixelArt;

/// <summary>Draws every cube of the open model from one mesh and one material, so they go in one draw call.</summary>
public sealed class CubeModelView : View
{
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
        foreach (var cube in Cubes)
        {
            var matrix = Matrix4x4.CreateTranslation(cube.Place) * world;
            var custom = new Vector4(cube.number, cube.Anim, cube.IsHighlighted ? 1 : 0, 0);
            pass.AddMesh(mesh, Material, matrix, cube.isUnlock ? cube.color : cube.BaseColor, default, custom);
        }
    }
}
