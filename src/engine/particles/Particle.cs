namespace Vorla.Engine;

/// <summary>One live particle, in world units (pixels on the UI), degrees and seconds.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>At birth; the effect's curve multiplies it.</summary>
    public float Size;

    /// <summary>At birth; the effect's gradient multiplies it.</summary>
    public Color Color;

    public float Angle;
    public float Spin;

    /// <summary>What a mesh particle turns about.</summary>
    public Vector3 Axis;

    public float Life;
    public float LifeLeft;

    /// <summary>A number in 0..1 that picks its sprite and keeps it out of step with its neighbours.</summary>
    public float Seed;

    /// <summary>The share of its life that has passed.</summary>
    public readonly float Age => Maths.Fraction(Life, 0, LifeLeft);
}
