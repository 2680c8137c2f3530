/*
 * Supplies HiddenObjectScene with its sprites, as SVG markup chosen by name. The scene sets the
 * size of each thing in its own table, so the drawings can share one square whatever size they end
 * up. Shapes are painted in the order written, later ones over earlier ones.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The small things hidden in the attic, each drawn on a square of 100 units.</summary>
public static class HiddenThings
{
    /// <summary>
    /// Names match exactly, capitals included. The scene's "Mitten" has no case of its own and gets
    /// the last drawing, as would a misspelt name, without an error. Coordinates run right and down
    /// from the top left, so the Star's first point, 50 8, is its top tip. The Key and the Feather
    /// are drawn straight and then turned about the middle: the Key's shaft lies level at Y 50,
    /// from X 44 to 90, before its turn of -30 degrees.
    /// </summary>
    public static Sprite Picture(string name) => VectorArt.Draw(100, 100, name switch
    {
        "Key" => """
            <g transform="rotate(-30 50 50)">
              <circle cx="28" cy="50" r="18" fill="none" stroke="#E0B43A" stroke-width="10"/>
              <path d="M44 50H90M78 50v14M88 50v10" stroke="#FFD95A" stroke-width="10" stroke-linecap="round"/>
            </g>
            """,
        "Star" => """
            <path d="M50 8 61 36 92 38 68 58 76 90 50 72 24 90 32 58 8 38 39 36Z" fill="#FFD95A" stroke="#E0B43A"
                  stroke-width="5" stroke-linejoin="round"/>
            """,
        "Bell" => """
            <path d="M22 74Q22 30 50 24Q78 30 78 74Z" fill="#FFA94D" stroke="#E98A2E" stroke-width="4"/>
            <rect x="14" y="70" width="72" height="10" rx="5" fill="#E98A2E"/><circle cx="50" cy="86" r="8" fill="#E98A2E"/>
            <circle cx="50" cy="20" r="6" fill="none" stroke="#E98A2E" stroke-width="4"/>
            <path d="M34 44q4-10 12-12" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="5" stroke-linecap="round"/>
            """,
        "Shell" => """
            <path d="M50 86 14 40Q50 4 86 40Z" fill="#FFB3C7" stroke="#F28BA8" stroke-width="4" stroke-linejoin="round"/>
            <path d="M50 86 32 28M50 86V20M50 86 68 28" stroke="#F28BA8" stroke-width="4"/>
            """,
        "Feather" => """
            <g transform="rotate(35 50 50)">
              <path d="M50 6C76 30 72 70 50 90C28 70 24 30 50 6Z" fill="#4DB5FF"/>
              <path d="M50 14V98" stroke="#2E8BD8" stroke-width="4" stroke-linecap="round"/>
              <path d="M50 40 36 30M50 56 34 46M50 40l14-10M50 56l16-10" stroke="#9FD7FF" stroke-width="3"/>
            </g>
            """,
        "Coin" => """
            <circle cx="50" cy="50" r="40" fill="#FFD95A" stroke="#E0B43A" stroke-width="6"/>
            <circle cx="50" cy="50" r="26" fill="none" stroke="#E0B43A" stroke-width="4"/>
            <path d="M44 38h12M50 38v26M42 64h16" stroke="#E0B43A" stroke-width="5" stroke-linecap="round"/>
            """,
        _ => """
            <path d="M28 90V46Q28 20 52 20Q76 20 76 46V90Z" fill="#51D6A0"/>
            <path d="M28 54Q10 48 14 30Q24 26 30 40Z" fill="#51D6A0"/>
            <rect x="24" y="78" width="56" height="16" rx="6" fill="#FFF8F0"/>
            <path d="M36 40h32M36 54h32" stroke="#fff" stroke-opacity=".5" stroke-width="5"/>
            """,
    });
}
