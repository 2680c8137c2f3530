namespace Vorla.Engine;

/// <summary>
/// The recipe for a kind of particles, to share freely and vary by <c>with</c>. Times are in seconds, and lengths in
/// units of the emitter's <see cref="ParticleEmitter.Scale"/>.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>How long it emits; for a looping effect, how often its bursts come round.</summary>
    public float Seconds { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had been playing for a particle's lifetime already.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles per unit that the emitter travels, laid evenly along its way.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Further bursts, each less than <see cref="Seconds"/> after the start.</summary>
    public (float Time, int Count)[] Bursts { get; init; } = [];

    public int MaxParticles { get; init; } = 1000;

    public EmitShape Shape { get; init; } = EmitShape.Point;
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The width of a sprite, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees counter-clockwise, at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Downward, in units per second squared; smoke rises on a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Per second. A particle coasts for speed / drag units, and falls at gravity / drag.</summary>
    public float Drag { get; init; }

    /// <summary>The push of wandering air, in units per second squared.</summary>
    public float Turbulence { get; init; }

    /// <summary>How many times a second a sprite tumbles over, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>How much of its brightness a particle flickers away, 0..1.</summary>
    public float Twinkle { get; init; }

    /// <summary>Points a sprite's top along its flight, and lengthens it by that many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Live particles move and turn with the emitter, instead of being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Each particle takes one at random; plain squares if there are none. They face the camera.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Lays the sprites in the emitter's xy plane instead, as for ripples on the ground.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Additive glows, but only shows against a dark background.</summary>
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Makes every particle a tumbling copy of this mesh. Not on the UI.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The mesh's surface, or a game's own shader for the sprites.</summary>
    public Material? Material { get; init; }

    /// <summary>Effects that play along with this one, drawn over it.</summary>
    public ParticleEffect[] Layers { get; init; } = [];

    /// <summary>Emitted at its rates by every particle, tinted with that particle's colour.</summary>
    public ParticleEffect? Trail { get; init; }

    /// <summary>Its <see cref="Burst"/> goes off wherever a particle dies, tinted with that particle's colour.</summary>
    public ParticleEffect? OnDeath { get; init; }
}
