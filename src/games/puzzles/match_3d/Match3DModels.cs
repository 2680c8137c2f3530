namespace Match3D;

/// <summary>The catalogue of things for the heap: named, told apart at a glance, and light on triangles.</summary>
public static class Match3DModels
{
    /// <summary>The longest side of every model, before the scene scales it up.</summary>
    public const float Size = 0.62f;

    /// <summary>Tipped back so that a thing laid straight on the platform shows its face to the camera.</summary>
    const float Tilt = 50;

    /// <summary>The tutorial's four come first.</summary>
    public static (string Name, Mesh Mesh)[] All() =>
    [
        .. FruitModels.All.Concat(FoodModels.All).Concat(ToyModels.All).Concat(ToolModels.All).Concat(VehicleModels.All)
            .OrderBy(model => Array.IndexOf(Tutorial, model.Name) is var place and >= 0 ? place : Tutorial.Length)
            .AsParallel().AsOrdered()
            .Select(model => (model.Name, model.Build().Turned(x: Tilt).Fitted(Size))),
    ];

    static readonly string[] Tutorial = ["Apple", "Rubber Duck", "Car", "Donut"];
}
