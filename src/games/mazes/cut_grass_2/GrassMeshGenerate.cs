namespace Vorla.CutGrass2;

/// <summary>
/// A lawn of copies of one blade, drawn as a single mesh with heights and colours from noise. Cutting a blade folds
/// its corners into the lawn's origin, so mowing creates and destroys nothing.
/// </summary>
public sealed class GrassMeshGenerate : Component
{
    /// <summary>How far from its spot a blade is cut, on top of the mower's own reach.</summary>
    public const float BladeReach = 0.02f;

    const int CornersPerBlade = 4;
    const int IndicesPerBlade = 6;

    readonly List<int> reached = [];
    readonly Dictionary<int, int> dicMesh = [];
    bool[] standing = [];
    BladeGrid? grid;

    /// <summary>One blade: 4 corners and 2 triangles, standing on its origin.</summary>
    public required Mesh sourceMesh { get; init; }

    /// <summary>Shows the lawn. It gets a new mesh at every regrowth.</summary>
    public required MeshView meshFilter { get; init; }

    /// <summary>Blades in a row.</summary>
    public int x { get; init; } = 50;

    /// <summary>Rows of blades.</summary>
    public int y { get; init; } = 100;

    /// <summary>From one blade to the next, in lawn units.</summary>
    public float space { get; init; } = 0.1f;

    /// <summary>How far a blade may stand from its place in the grid.</summary>
    public float randomRadius { get; init; } = 0.1f;

    /// <summary>How much taller than the source mesh the highest blades grow: 1 is twice as tall.</summary>
    public float height { get; init; } = 5;

    /// <summary>Of the noise that sets the heights, per blade.</summary>
    public float noiseHeightScale { get; init; } = 0.01f;

    /// <summary>Of the noise that tints the blades, per blade.</summary>
    public float noiseColorScale { get; init; } = 0.6f;

    /// <summary>The Euler angles, in degrees, of every blade.</summary>
    public Vector3 rotation { get; init; }

    /// <summary>The lawn's corners: 4 a blade, in blade order. A cut blade's are all at the origin.</summary>
    public Vector3[] curVertices { get; private set; } = [];

    /// <summary>Where each blade stands, from the lawn's origin.</summary>
    public List<Vector3> grassPos { get; } = [];

    public int BladeCount => x * y;

    /// <summary>How many blades still stand.</summary>
    public int Remaining { get; private set; }

    /// <summary>Raised for every blade cut, with its index.</summary>
    public event Action<int>? Cut;

    /// <summary>Raised when the lawn has grown anew.</summary>
    public event Action? Grown;

    public bool IsStanding(int blade) => (uint)blade < standing.Length && standing[blade];

    /// <summary>A new lawn, every blade standing; its look changes with the game's chance.</summary>
    public void GenerateGrassMesh()
    {
        meshFilter.Mesh = GenerateMesh();
        Remaining = BladeCount;
        Grown?.Invoke();
    }

    /// <summary>Cuts the blade of that identity. An identity that is not one of this lawn's blades does nothing.</summary>
    public void MowerGrass(int grassIndex)
    {
        if (!dicMesh.TryGetValue(grassIndex, out var blade) || !standing[blade])
            return;

        var triangles = meshFilter.Mesh.Triangles;
        for (var i = blade * IndicesPerBlade; i < (blade + 1) * IndicesPerBlade; i++)
            curVertices[triangles[i]] = Vector3.Zero;
        meshFilter.Mesh.Apply(blade * CornersPerBlade, CornersPerBlade);

        standing[blade] = false;
        Remaining--;
        Cut?.Invoke(blade);
    }

    /// <summary>Whether every blade is cut; the last cut also ends the round.</summary>
    public bool HasCutAllGrass()
    {
        if (Remaining > 0)
            return false;

        GameFlowManager.Instance?.EndRound();
        Log.Info("Has Cut All Grass");
        return true;
    }

    /// <summary>The standing blades along a path on the lawn's own x and z; the list is refilled and then reused.</summary>
    public List<int> StandingAlong(Vector2 from, Vector2 to, float reach)
    {
        reached.Clear();
        grid?.Along(from, to, reach + BladeReach, reached);
        var kept = 0;
        for (var i = 0; i < reached.Count; i++)
        {
            if (standing[reached[i]])
                reached[kept++] = reached[i];
        }

        reached.RemoveRange(kept, reached.Count - kept);
        return reached;
    }

    protected override void OnEnabled()
    {
        if (curVertices.Length == 0)
            GenerateGrassMesh();
    }

    Mesh GenerateMesh()
    {
        grassPos.Clear();
        dicMesh.Clear();
        standing = new bool[BladeCount];
        Array.Fill(standing, true);

        var count = BladeCount;
        var source = sourceMesh;
        var (corners, indices) = (source.Positions.Length, source.Triangles.Length);
        if (corners != CornersPerBlade || indices != IndicesPerBlade)
            throw new InvalidOperationException("A blade is a quad of 4 corners and 2 triangles.");
        if (count * CornersPerBlade > ushort.MaxValue)
            throw new InvalidOperationException($"A lawn of {count} blades has too many corners for one mesh.");

        var mesh = new Mesh
        {
            Positions = new Vector3[count * CornersPerBlade],
            Normals = new Vector3[count * CornersPerBlade],
            Uvs = new Vector2[count * CornersPerBlade],
            Colors = new Rgba[count * CornersPerBlade],
            Triangles = new int[count * IndicesPerBlade],
        };
        var turn = Quaternion.FromAngles(rotation);
        var spots = new Vector2[count];
        for (var j = 0; j < y; j++)
        {
            for (var l = 0; l < x; l++)
            {
                var blade = j * x + l;
                var jitter = Chance.InSphere();
                var h = Maths.Noise(noiseHeightScale * l, noiseHeightScale * j);
                var c = Maths.Noise(noiseColorScale * l, noiseColorScale * j);
                var place = new Vector3(jitter.X * randomRadius + space * l, 0, jitter.Z * randomRadius + space * j);
                var stretch = new Vector3(1, 1 + h * height, 1);
                var tint = new Color(c, h, 1);
                for (var k = 0; k < CornersPerBlade; k++)
                {
                    var at = blade * CornersPerBlade + k;
                    mesh.Positions[at] = place + turn * (source.Positions[k] * stretch);
                    mesh.Normals[at] = source.Normals.Length > 0 ? turn * source.Normals[k] : Vector3.Up;
                    mesh.Uvs[at] = source.Uvs.Length > 0 ? source.Uvs[k] : default;
                    mesh.Colors[at] = tint;
                }

                for (var k = 0; k < IndicesPerBlade; k++)
                    mesh.Triangles[blade * IndicesPerBlade + k] = blade * CornersPerBlade + source.Triangles[k];

                spots[blade] = new(place.X, place.Z);
                grassPos.Add(place);
                dicMesh[blade] = blade;
            }
        }

        curVertices = mesh.Positions;
        grid = new BladeGrid(spots, cell: 0.4f);
        mesh.Apply();
        return mesh;
    }
}
