namespace Vorla.PixelArt;

/// <summary>A model built of unit cubes on a grid, each named and coloured.</summary>
public sealed class CubeModel(string name, IReadOnlyList<CubeModel.Block> blocks)
{
    public string Name { get; } = name;

    public IReadOnlyList<Block> Blocks { get; } = blocks;

    /// <summary>The middle of the cubes' grid, which the model turns about.</summary>
    public Vector3 Middle
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var block in Blocks)
            {
                min = Vector3.Min(min, block.Place);
                max = Vector3.Max(max, block.Place);
            }
            return (min + max) / 2;
        }
    }

    /// <summary>One cube: its name, which keys its progress, its grid place and its true colour.</summary>
    public readonly record struct Block(string Name, Vector3 Place, Color Color);
}
