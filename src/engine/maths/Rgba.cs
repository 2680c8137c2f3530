namespace Vorla.Engine;

/// <summary>A colour of four bytes, as pixels and vertices store it.</summary>
public record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Rgba(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    static byte ToByte(float channel) => (byte)(Maths.Saturate(channel) * 255 + 0.5f);
}
