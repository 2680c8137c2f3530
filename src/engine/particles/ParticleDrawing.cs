/*
 * Draws a cloud's particles as mesh copies or as quads written into a batch. AddScreenQuads
 * flattens the positions, then hands over to AddQuads, which splits the cloud into runs that share
 * a texture and has FillQuad write four vertices per particle. Size, colour and sprite are worked
 * out afresh on every call from the particle's own values and the effect, so no drawing state is
 * kept between frames.
 */
namespace Vorla.Engine;

/// <summary>Turns particles into quads and copies of meshes.</summary>
static class ParticleDrawing
{
    /// <summary>
    /// Swing scales this by 0.6 + 0.8 * Seed, so a seed of 0 twinkles 5.4 times a second and a seed
    /// of 1 12.6 times.
    /// </summary>
    const float TwinklesPerSecond = 9;

    /// <summary>How dark the back of a fluttering sprite is, and how narrow it gets when seen edge on.</summary>
    const float BackShade = 0.1f, EdgeOnShare = 0.12f;

    static readonly Sprite Square = new(Texture.White);
    static readonly Material Plain = new();

    public static void AddMeshes(CameraPass pass, ParticleCloud cloud, Mesh mesh)
    {
        var effect = cloud.Effect;
        foreach (ref readonly var particle in cloud.Particles)
        {
            // Scales and turns about the mesh's own origin before moving it; translating first
            // would swing it around the world's origin.
            var matrix = Matrix4x4.CreateScale(SizeOf(effect, particle))
                * Matrix4x4.CreateFromQuaternion(Quaternion.About(particle.Axis, particle.Angle))
                * Matrix4x4.CreateTranslation(particle.Position);
            pass.AddMesh(mesh, effect.Material ?? Plain, matrix, ColorOf(effect, particle));
        }
    }

    /// <summary>Adds quads that lie in the plane of two axes.</summary>
    public static void AddQuads(
        Batch batch, ParticleCloud cloud, Vector3 right, Vector3 up, float alpha = 1, Rect? clip = null)
    {
        var effect = cloud.Effect;
        var waiting = cloud.Particles;
        while (!waiting.IsEmpty)
        {
            // Only neighbours are grouped, which keeps the cloud's order: textures A, A, B, A make
            // runs of 2, 1 and 1.
            var texture = SpriteOf(effect, waiting[0]).Texture;
            var alike = 1;
            while (alike < waiting.Length && SpriteOf(effect, waiting[alike]).Texture == texture)
                alike++;

            var corners = batch.Quads(new(texture, effect.Material, effect.Blend, clip), alike);
            for (var i = 0; i < alike; i++)
                FillQuad(corners.Slice(4 * i, 4), effect, waiting[i], right, up, alpha);
            waiting = waiting[alike..];
        }
    }

    /// <summary>Adds quads pressed flat on the screen, whatever depth their particles have flown to.</summary>
    public static void AddScreenQuads(Batch batch, ParticleCloud cloud, float alpha, Rect? clip)
    {
        // Writes to the cloud's own particles, so the depth is gone for later frames too.
        foreach (ref var particle in cloud.Particles)
            particle.Position.Z = 0;
        AddQuads(batch, cloud, Vector3.Right, Vector3.Up, alpha, clip);
    }

    /// <summary>
    /// The same seed gives the same sprite, so the grouping and FillQuad agree. With three sprites,
    /// a seed of 0.5 gives 32767 % 3, the second one.
    /// </summary>
    static Sprite SpriteOf(ParticleEffect effect, in Particle particle) => effect.Sprites.Length == 0
        ? Square
        : effect.Sprites[(int)(particle.Seed * ushort.MaxValue) % effect.Sprites.Length];

    static float SizeOf(ParticleEffect effect, in Particle particle) =>
        particle.Size * (effect.SizeOverLife?.At(particle.Age) ?? 1);

    static Color ColorOf(ParticleEffect effect, in Particle particle)
    {
        var color = particle.Color * (effect.ColorOverLife?.Sample(particle.Age) ?? Color.White);
        // Fades alpha alone, between full and 1 - Twinkle: 0.4 dips to 60%.
        if (effect.Twinkle > 0)
            color.A *= 1 - effect.Twinkle * (0.5f + 0.5f * Swing(particle, TwinklesPerSecond));
        return color;
    }

    static void FillQuad(
        Span<Vertex> quad, ParticleEffect effect, in Particle particle, Vector3 right, Vector3 up, float alpha)
    {
        var sprite = SpriteOf(effect, particle);
        var color = ColorOf(effect, particle);
        var width = SizeOf(effect, particle);
        var height = width * sprite.Size.Y / sprite.Size.X;
        var top = Vector2.Polar(90 + particle.Angle);

        var flight = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
        // Without movement in the quad's plane there is no direction to point in, so the
        // particle's angle stands.
        if (effect.Stretch > 0 && flight.Normalized != Vector2.Zero)
        {
            top = flight.Normalized;
            height += flight.Length() * effect.Stretch;
        }

        if (effect.Flutter > 0)
        {
            var facing = Swing(particle, effect.Flutter);
            // Comes after stretching, so it narrows the lengthened sprite. At a facing of 0, 12%
            // of the height is left and the colour darkens by 0.05.
            height *= Maths.Mix(EdgeOnShare, 1, MathF.Abs(facing));
            color = color.Darker(BackShade * Maths.Fraction(0.5f, -0.5f, facing));
        }

        // The sprite's top turned a quarter clockwise: a top of (0, 1) gives plain right.
        var across = (right * top.Y - up * top.X) * (width / 2);
        var along = (right * top.X + up * top.Y) * (height / 2);
        var (min, max) = (sprite.Region.Min, sprite.Region.Max);
        Rgba bytes = color.WithAlpha(color.A * alpha);
        quad[0] = new(particle.Position - across - along, min, bytes);
        quad[1] = new(particle.Position - across + along, new(min.X, max.Y), bytes);
        quad[2] = new(particle.Position + across + along, max, bytes);
        quad[3] = new(particle.Position + across - along, new(max.X, min.Y), bytes);
    }

    /// <summary>-1..1, at a pace and phase of the particle's own.</summary>
    static float Swing(in Particle particle, float perSecond) =>
        Maths.Cos(360 * (particle.LifeLeft * perSecond * (0.6f + 0.8f * particle.Seed) + 17 * particle.Seed));
}
