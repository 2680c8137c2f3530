namespace Vorla.Pottery;

/// <summary>Lays out the spline's nodes, spins the wheel, and keeps the clay's profile in a texture for its shader.</summary>
public sealed class CreateTexture : Component
{
    /// <summary>The world height that the texture's rows cover.</summary>
    public const float TextureHeight = 16;

    float duration = 0.1f;

    public required SceneObject model { get; init; }
    public required SceneObject model1 { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rotateSpeed { get; init; }

    /// <summary>Two pixels wide and <see cref="texSize"/> high; a row's grey is the radius at its height.</summary>
    public required Texture texDraw { get; init; }

    public required Spline spline { get; init; }

    /// <summary>How many nodes there are.</summary>
    public int step { get; init; } = 20;

    /// <summary>Seconds between updates of the texture.</summary>
    public float refeshRate { get; init; } = 0.05f;

    /// <summary>The radius that the nodes start at.</summary>
    public float defaultSize { get; init; } = 0.3f;

    public int texSize { get; init; } = 2048;

    public static string GetNodeName(int number) => number.ToString("D4");

    /// <summary>Where the line through A1 and A2 meets that through B1 and B2; zero if they are parallel.</summary>
    public static Vector2 GetIntersectionPointCoordinates(Vector2 A1, Vector2 A2, Vector2 B1, Vector2 B2, out bool found)
    {
        var (a, b, gap) = (A2 - A1, B2 - B1, A1 - B1);
        var cross = b.X * a.Y - a.X * b.Y;
        found = cross != 0;
        return found ? B1 + b * ((gap.X * a.Y - a.X * gap.Y) / cross) : Vector2.Zero;
    }

    public void AddSplineNode(Vector3 position) =>
        spline.Owner.Child(GetNodeName(spline.Owner.Children.Count), position).Add(new SplineNode());

    public void CalTexture()
    {
        for (var i = 0; i < texSize; i++)
        {
            var point = spline.At((float)i / texSize);
            var row = (int)(point.Y * texSize / TextureHeight);
            texDraw[0, row] = texDraw[1, row] = new Color(point.Z, point.Z, point.Z);
        }

        texDraw.Apply();
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < step; i++)
            AddSplineNode(new(0, i == step - 1 ? 1 : (float)i / step, defaultSize));
        CalTexture();
    }

    protected override void OnFrame()
    {
        duration -= Clock.Delta;
        if (duration <= 0)
        {
            CalTexture();
            duration = refeshRate;
        }

        model.Turn(Vector3.Up, rotateSpeed * Clock.Delta);
        model1.Turn(Vector3.Up, rotateSpeed * Clock.Delta);
    }
}
