/*
 * Plain data for a grass painting tool: the class has no methods, so limits such as grassLimit and
 * the layer masks take effect just where a reader of them applies them.
 */
namespace Vorla.CutGrass2;

/// <summary>The settings of a grass painting tool: where blades were painted, and how.</summary>
public sealed class GeometryGrassPainter : Component
{
    public int grassLimit { get; init; } = 50000;
    public Vector3 lastPosition { get; set; }
    /// <summary>
    /// This list and the four below start empty and have no setter, so they are filled or cleared
    /// in place.
    /// </summary>
    public List<Vector3> positions { get; } = [];
    public List<Color> colors { get; } = [];
    public List<int> indicies { get; } = [];
    public List<Vector3> normals { get; } = [];
    public List<Vector2> length { get; } = [];
    public float sizeWidth { get; init; } = 1;
    public float sizeLength { get; init; } = 1;
    public float density { get; init; } = 1;
    public float normalLimit { get; init; } = 1;
    public LayerMask hitMask { get; init; } = LayerMask.Only(0);
    public LayerMask paintMask { get; init; } = LayerMask.Only(0);
    public int toolbarInt { get; set; }
    public float brushSize { get; set; }
    public Vector3 hitPosNormal { get; set; }
    public Vector3 hitPos { get; set; }
}
