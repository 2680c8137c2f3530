namespace Vorla.Engine;

/// <summary>How something drawn combines with what is behind it.</summary>
public enum Blend
{
    Alpha,
    Additive,
    Multiply,

    /// <summary>Replaces it, whatever the alpha. The cheapest.</summary>
    Opaque,
}
