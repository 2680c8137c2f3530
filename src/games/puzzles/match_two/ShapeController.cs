namespace Vorla.MatchTwo;

/// <summary>Lays a level's shapes on the table, each half in its place and its material.</summary>
public sealed class ShapeController : Component
{
    public static ShapeController? instance { get; private set; }

    public List<ObjectController> shapeList { get; } = [];
    public required IReadOnlyList<Template> shapes { get; init; }
    public required IReadOnlyList<Material> materials { get; init; }

    /// <summary>Shapes spawned since the scene started, so that each has a name of its own.</summary>
    public int count { get; private set; }

    /// <summary>Raised with each shape as it is laid on the table.</summary>
    public event Action<ObjectController>? Spawned;

    public void SpawnShapeByPosition(IReadOnlyList<ShapeData> datas)
    {
        DestroyShapes();
        foreach (var data in datas)
        {
            var template = shapes.FirstOrDefault(shape => shape.Name == data.shapeName);
            if (template is null)
                continue;

            var left = MaterialOf(data.leftPart.ShapeColor);
            var right = MaterialOf(data.rightPart.ShapeColor);
            var shape = template.Spawn(Owner);
            shape.Name += count;
            var controller = shape.Require<ObjectController>();
            Place(controller.objectLeft, data.leftPart, left);
            Place(controller.objectRight, data.rightPart, right);
            shapeList.Add(controller);
            count++;
            Spawned?.Invoke(controller);
        }
    }

    public void DestroyShapes()
    {
        foreach (var shape in shapeList.ToArray())
            shape.Owner.DestroyNow();
        shapeList.Clear();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    Material? MaterialOf(ShapeColor color) => materials.FirstOrDefault(material => material.Name == color.ToString());

    static void Place(SceneObject half, ShapeChildData part, Material? material)
    {
        half.Position = part.pointSpawn.Position;
        half.Require<ShapeSkinRenderer>().LoadMaterial(material);
    }
}
