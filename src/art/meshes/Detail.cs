namespace Vorla.Art;

/// <summary>How many straight pieces make a full turn of anything round. Any other count will do as well.</summary>
public static class Detail
{
    /// <summary>For things drawn by the thousand: a rounded box has 44 triangles.</summary>
    public const int Least = 4;

    /// <summary>For stalks, eyes and beads: a ball has 48 triangles.</summary>
    public const int Low = 8;

    /// <summary>For things the size of a fingertip: a ball has 224 triangles.</summary>
    public const int Medium = 16;

    /// <summary>For things that span a third of the screen: a ball has 960 triangles.</summary>
    public const int High = 32;

    /// <summary>For rims that span the screen.</summary>
    public const int Finest = 64;
}
