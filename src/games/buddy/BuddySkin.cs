/*
 * Lists the skins the buddy can wear and derives their lighter and darker shades from the fabric
 * colour, so a new skin needs only two colours and a pattern.
 */
namespace Vorla.RagdollBuddy;

/// <summary>One of the buddy's body skins: its cloth, its trim and the pattern sewn on it.</summary>
public sealed record BuddySkin(string Name, Color Fabric, Color Trim, BuddySkin.Patterns Pattern)
{
    public enum Patterns
    {
        Plush,
        Stripes,
        Armour,
        Patchwork,
    }

    /// <summary>
    /// Position is the skin's index: BuddyRig builds its looks in this order and shows the first at
    /// the start.
    /// </summary>
    public static readonly BuddySkin[] All =
    [
        new("Plush", Color.Hex(0x6FD8AE), Theme.Pink, Patterns.Plush),
        new("Pyjamas", Color.Hex(0xFF8C7A), Theme.Lemon, Patterns.Stripes),
        new("Armour", Color.Hex(0xB9C3D6), Color.Hex(0xE8B04A), Patterns.Armour),
        new("Patchwork", Color.Hex(0xA98BFF), Theme.Sky, Patterns.Patchwork),
    ];

    public Color Light => Color.Mix(Fabric, Color.White, 0.45f);
    public Color Dark => Fabric.Shade(0.55f);
    public Color Rim => Fabric.Shade(0.85f);
    public bool IsArmour => Pattern == Patterns.Armour;
}
