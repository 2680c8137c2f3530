namespace Vorla.Engine;

/// <summary>A pattern that runs through a lit object, so that it needs no texture coordinates.</summary>
public enum Grain
{
    None,

    /// <summary>Fibres along the object's x axis.</summary>
    Wood,

    /// <summary>A fine, even nap, as on felt or clay.</summary>
    Speckle,
}
