namespace Vorla.CutGrass2;

/// <summary>The colours and the grass of one garden of the rotation.</summary>
/// <param name="Root">The blades' colour where they leave the ground.</param>
/// <param name="Tip">Their tips where the colour noise is low.</param>
/// <param name="TipAlt">Their tips where it is high.</param>
/// <param name="Light">The stripe that a mower leaves going away from the camera.</param>
/// <param name="Dark">The stripe that it leaves coming back.</param>
/// <param name="Height">How much taller the tallest blades grow than the shortest.</param>
/// <param name="Lean">The blades' common lean, in degrees about z.</param>
/// <param name="Blooms">The colours of the flower beds.</param>
/// <param name="Fruit">The colour of the fruit on its trees, if they bear any.</param>
/// <param name="Fenced">Whether a picket fence closes its far end, in place of a hedge.</param>
public sealed record GardenLook(
    string Name,
    Color Root,
    Color Tip,
    Color TipAlt,
    Color Light,
    Color Dark,
    Color Edging,
    float Height,
    float Lean,
    Color[] Blooms,
    Color? Fruit = null,
    bool Fenced = false)
{
    public static IReadOnlyList<GardenLook> All { get; } =
    [
        new("Front Garden", Color.Hex(0x2F7A35), Color.Hex(0x8FDB4C), Color.Hex(0xC9EC6E),
            Color.Hex(0xA9E070), Color.Hex(0x6DB246), Color.Hex(0xF1E3CF), 1.7f, 0,
            [Theme.Coral, Theme.Pink, Theme.Paper]),
        new("Meadow", Color.Hex(0x1F6A52), Color.Hex(0x5FD08A), Color.Hex(0xB4EBA6),
            Color.Hex(0xA0E6B0), Color.Hex(0x56B07A), Color.Hex(0xE2B07A), 2.3f, 6,
            [Theme.Lemon, Theme.Sky, Theme.Paper]),
        new("Orchard", Color.Hex(0x4B7B24), Color.Hex(0xB3D64C), Color.Hex(0xEBD977),
            Color.Hex(0xCFE57E), Color.Hex(0x8EB544), Color.Hex(0xD9D3E8), 1.4f, -5,
            [Theme.Grape, Theme.Pink, Theme.Lemon], Fruit: Theme.Coral),
        new("Cottage", Color.Hex(0x356E2F), Color.Hex(0x7FC84F), Color.Hex(0xF3BE64),
            Color.Hex(0xB6DD74), Color.Hex(0x74B04C), Color.Hex(0xF6D6C2), 2, 3,
            [Theme.Tangerine, Theme.Coral, Theme.Lemon], Fenced: true),
    ];
}
