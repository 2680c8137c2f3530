/*
 * Holds one scene's physics choices, with a row of 32 bits for each layer that IgnoreLayers fills
 * and CanMeet reads.
 */
namespace Vorla.Engine;

/// <summary>One scene's choices; <see cref="Physics"/> says what each means.</summary>
sealed class PhysicsSettings
{
    readonly uint[] ignoredLayers = new uint[32];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public float SolverScale { get; set; } = 1;
    public int Substeps { get; set; } = 1;
    public int PassesPerContactSearch { get; set; } = 1;
    public bool QueriesHitTriggers { get; set; } = true;
    public LayerMask PointerLayers { get; set; }

    /// <summary>
    /// Both rows are set, so the order of the colliders does not matter: ignoring 2 and 5 sets bit
    /// 5 in row 2 and bit 2 in row 5.
    /// </summary>
    public void IgnoreLayers(int first, int second)
    {
        ignoredLayers[first] |= 1u << second;
        ignoredLayers[second] |= 1u << first;
    }

    public bool CanMeet(Collider a, Collider b) =>
        (ignoredLayers[a.Owner.Layer] >> b.Owner.Layer & 1) == 0;
}
