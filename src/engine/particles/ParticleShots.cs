namespace Vorla.Engine;

/// <summary>Plays an effect once, on an object of its own that is gone when the last particle is.</summary>
public static class ParticleShots
{
    /// <summary>The sorting order of a shot on the screen.</summary>
    const int OverGames = 500;

    extension(ParticleEffect effect)
    {
        /// <summary>At a point in the world; <paramref name="up"/> aims the effect's y axis.</summary>
        public ParticleEmitter PlayAt(Vector3 position, float scale = 1, Color? tint = null, Vector3? up = null)
        {
            var rotation = up is { } direction ? Quaternion.Between(Vector3.Up, direction) : Quaternion.Identity;
            return Fire(effect, new("Effect") { Position = position, Rotation = rotation }, scale, tint);
        }

        /// <summary>
        /// Where an object stands, in the world or on top of its canvas; the object may then vanish. The offset is
        /// in world units, or in pixels on the UI.
        /// </summary>
        public ParticleEmitter PlayOn(SceneObject target, float scale = 1, Color? tint = null, Vector3 offset = default)
        {
            var canvas = target.GetAbove<UiCanvas>()?.Owner;
            var holder = new SceneObject("Effect", canvas) { Position = target.Position + offset, Layer = target.Layer };
            return Fire(effect, holder, scale, tint);
        }

        /// <summary>At a point in screen pixels, over the game and its controls.</summary>
        public ParticleEmitter PlayOnScreen(Vector2 point, float scale = 1, Color? tint = null)
        {
            var canvas = UiCanvas.Create("Effect canvas", OverGames);
            var emitter = effect.PlayOn(canvas, scale, tint, point.WithZ() - canvas.Position);
            emitter.WhenDone = canvas.Destroy;
            return emitter;
        }
    }

    static ParticleEmitter Fire(ParticleEffect effect, SceneObject holder, float scale, Color? tint)
    {
        var emitter = holder.Add(
            new ParticleEmitter { Effect = effect, Scale = scale, Tint = tint ?? Color.White, WhenDone = holder.Destroy });
        emitter.Play();
        return emitter;
    }
}
