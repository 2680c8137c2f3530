namespace Vorla;

/// <summary>The table's measures. The rack's apex is the origin, and the balls' centres lie at y = 0.</summary>
public static class TablePlan
{
    public const float BallRadius = 0.039f;
    public const float PocketRadius = 0.074f;
    public const float CushionDepth = 0.045f;
    public const float RailWidth = 0.125f;

    /// <summary>From the middle of the table to the cushions' noses.</summary>
    public const float HalfWidth = 0.52f;
    public const float HalfLength = 0.94f;

    public static readonly Vector3 Middle = new(0, 0, -0.35f);

    /// <summary>What lies between the cushions, in x and z.</summary>
    public static readonly Rect Cloth = Rect.Around(Middle.XZ, new(2 * HalfWidth, 2 * HalfLength));

    /// <summary>Turns a ball's number towards the player.</summary>
    public static readonly Quaternion NumberUp = Quaternion.FromAngles(-26, 0, 0);

    /// <summary>From the middle of the table.</summary>
    public static readonly Vector2[] PocketOffsets =
    [
        .. from side in new[] { -1, 1 }
           from end in new[] { -1, 0, 1 }
           select new Vector2(side * (HalfWidth + (end == 0 ? 0.055f : 0.018f)), end * (HalfLength + 0.018f)),
    ];

    public static readonly Vector3[] PocketPlaces = [.. PocketOffsets.Select(at => Middle + new Vector3(at.X, 0, at.Y))];
}
