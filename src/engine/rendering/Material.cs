namespace Vorla.Engine;

/// <summary>How a surface looks. Views that share a material are drawn together, and change together.</summary>
public sealed class Material
{
    /// <summary>The name under which <see cref="Color"/> is also a named property.</summary>
    public const string BaseColor = "_BaseColor";

    Dictionary<string, Vector4>? numbers;
    Dictionary<string, Texture>? textures;

    public string Name { get; set; } = "";
    public Shader Shader { get; set; } = Shader.Lit;
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour. Sprites and UI bring their own.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How often the texture repeats over a mesh's coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>For meshes; sprites, lines and UI have a blend of their own.</summary>
    public Blend Blend { get; set; } = Blend.Opaque;

    public bool TwoSided { get; set; }

    /// <summary>How tight highlights and reflections are: 0 is chalk, 1 is a mirror.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>How strong highlights and reflections are, 0..1.</summary>
    public float Shine { get; set; } = 0.4f;

    /// <summary>At 1 the surface only reflects, in its own colour.</summary>
    public float Metal { get; set; }

    /// <summary>How far light soaks round into the shaded side, 0..1.</summary>
    public float Softness { get; set; } = 0.2f;

    /// <summary>The glow along the outline, 0..1.</summary>
    public float Rim { get; set; } = 0.2f;

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Grain Grain { get; set; }

    /// <summary>The grain's size: 1 suits an object a few units across.</summary>
    public float GrainSize { get; set; } = 1;

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>Sets the shader's uniform of that name, be it a float or a vector of any length.</summary>
    public Material Set(string name, Vector4 value)
    {
        if (name == BaseColor)
            Color = new(value.X, value.Y, value.Z, value.W);
        else
            (numbers ??= [])[name] = value;
        return this;
    }

    public Material Set(string name, Texture texture)
    {
        (textures ??= [])[name] = texture;
        return this;
    }

    /// <summary>A property that was never set reads as zero.</summary>
    public Vector4 GetVector(string name) =>
        name == BaseColor ? new(Color.R, Color.G, Color.B, Color.A) : numbers?.GetValueOrDefault(name) ?? default;

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers is null ? null : new(numbers);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }

    /// <summary>A copy with some changes: <c>Surface.Oak.With(oak => oak.GrainSize = 3)</c>.</summary>
    public Material With(Action<Material> change)
    {
        var copy = Copy();
        change(copy);
        return copy;
    }
}
