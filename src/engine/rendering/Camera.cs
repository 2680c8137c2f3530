namespace Vorla.Engine;

/// <summary>Shows the world from its object, looking along the z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera, last enabled, that draws to the screen and has <see cref="IsMain"/> set.</summary>
    public static Camera Main => MainOrNone ?? throw new InvalidOperationException("No main camera is running.");

    public static Camera? MainOrNone
    {
        get
        {
            // Attached cameras count too, so that a scene can measure with its camera while it is being built.
            var cameras = App.Get<Drawing>().Cameras;
            for (var i = cameras.Count - 1; i >= 0; i--)
            {
                if (cameras[i] is { IsMain: true, Target: null, Enabled: true, IsLive: true, Owner.IsActive: true })
                    return cameras[i];
            }
            return null;
        }
    }

    /// <summary>Turn off for a camera that only adds to another's picture.</summary>
    public bool IsMain { get; set; } = true;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the bottom of a perspective view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The layers whose objects it shows.</summary>
    public LayerMask Layers { get; set; }

    /// <summary>A camera draws over those of a lower order.</summary>
    public int Order { get; set; }

    /// <summary>What it clears its viewport to. With none, the backdrop and earlier cameras show through.</summary>
    public Color? Background { get; set; }

    /// <summary>The part of the screen that it fills, 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A texture that it fills in place of the screen. The picture can be shown, but not read back.</summary>
    public Texture? Target { get; set; }

    /// <summary>Repaints the finished picture, UI aside, with this material's <see cref="Shader.Paint"/>.</summary>
    public Material? Effect { get; set; }

    public Lighting Lighting { get; set; } = new();

    /// <summary>What it fills of the screen or of its target, in pixels.</summary>
    public Rect PixelRect => Target is null
        ? Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size)
        : Rect.Between(Vector2.Zero, Target.Size);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to the cube, -1..1 on each axis, that the camera sees.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position)
                * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);
            var projection = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / ViewSizeAt(1), 1));
            var range = Far - Near;
            projection.Z = Orthographic ? new(0, 0, 2 / range, 0) : new(0, 0, (Far + Near) / range, 1);
            projection.W = Orthographic ? new(0, 0, -(Far + Near) / range, 1) : new(0, 0, -2 * Far * Near / range, 0);
            return view * projection;
        }
    }

    /// <summary>The width and height, in world units, of what it sees that far ahead.</summary>
    public Vector2 ViewSizeAt(float depth)
    {
        var halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);
        return new Vector2(Aspect, 1) * (2 * halfHeight);
    }

    /// <summary>The point <paramref name="depth"/> units ahead, at a place that runs 0..1 across the view.</summary>
    public Vector3 ViewportToWorld(Vector2 point, float depth = 0) =>
        Owner.Position + Owner.Rotation * new Vector3((point - new Vector2(0.5f)) * ViewSizeAt(depth), depth);

    /// <summary>X and Y run 0..1 across the view; Z is the depth ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.Rotation.Inverted * (point - Owner.Position);
        return new(local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The point under a screen pixel, <paramref name="depth"/> units ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) => ViewportToWorld(ScreenToViewport(point), depth);

    /// <summary>X and Y are screen pixels; Z is the depth ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = WorldToViewport(point);
        return new(ViewportToScreen(inView.XY), inView.Z);
    }

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    public Vector2 ViewportToScreen(Vector2 point) => PixelRect.Min + point * PixelRect.Size;

    /// <summary>The line of sight through a screen pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var sideways = Orthographic ? Vector2.Zero : (ScreenToViewport(screenPoint) - new Vector2(0.5f)) * ViewSizeAt(1);
        return new(ScreenToWorld(screenPoint, Near), Owner.Rotation * new Vector3(sideways, 1));
    }

    private protected override void OnAttached() => App.Get<Drawing>().Cameras.Add(this);

    protected override void OnEnabled()
    {
        var cameras = App.Get<Drawing>().Cameras;
        cameras.Remove(this);
        cameras.Add(this);
    }
}
