namespace Vorla.PixelArt;

/// <summary>A model's tile picture: its cubes seen straight from the front, a pixel a cube, nearer ones brighter.</summary>
static class CubePortraits
{
    const int Border = 1;

    public static Sprite Colour(string id, Func<CubeModel> build) =>
        Assets.Once((id, true), key => Draw(build, grey: false));

    public static Sprite Grey(string id, Func<CubeModel> build) =>
        Assets.Once((id, false), key => Draw(build, grey: true));

    static Sprite Draw(Func<CubeModel> build, bool grey)
    {
        // The size must be known before the worker paints, so the model is measured here and built again there.
        var model = build();
        var (low, high) = Bounds(model);
        var (width, height) = ((int)(high.X - low.X) + 1 + 2 * Border, (int)(high.Y - low.Y) + 1 + 2 * Border);
        var side = Math.Max(width, height);
        var texture = new Texture(side, side, pixels =>
        {
            var depth = new float[pixels.Length];
            Array.Fill(depth, float.MaxValue);
            var (dx, dy) = ((side - width) / 2 + Border, (side - height) / 2 + Border);
            foreach (var block in build().Blocks)
            {
                var (x, y) = ((int)(block.Place.X - low.X) + dx, (int)(block.Place.Y - low.Y) + dy);
                var i = y * side + x;
                if (block.Place.Z >= depth[i])
                    continue;
                depth[i] = block.Place.Z;
                var shade = 1 - 0.35f * (block.Place.Z - low.Z) / MathF.Max(1, high.Z - low.Z);
                var colour = grey ? PixelPictures.GreyOf(block.Color) : block.Color;
                pixels[i] = new Color(colour.R * shade, colour.G * shade, colour.B * shade);
            }
        })
        { Filter = TextureFilter.Blocky };
        return new Sprite(texture);
    }

    static (Vector3 Low, Vector3 High) Bounds(CubeModel model)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var block in model.Blocks)
            (low, high) = (Vector3.Min(low, block.Place), Vector3.Max(high, block.Place));
        return (low, high);
    }
}
