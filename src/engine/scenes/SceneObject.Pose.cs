namespace Vorla.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    int poseVersion;
    bool poseIsStale = true;

    /// <summary>Raised when the object or an ancestor moves, and not again until its world pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the local scales; inexact below a turned, unevenly scaled ancestor.</summary>
    public Vector3 Scale
    {
        get => Refreshed().worldScale;
        set => LocalScale = parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } outer ? value / outer : value;
    }

    /// <summary>The world rotation in degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The local rotation in degrees, read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the object's own space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed().worldMatrix;

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int PoseVersion => Refreshed().poseVersion;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>The world point in the object's own space; zero while the object is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.About(localAxis, degrees));

    /// <summary>Points the object's z axis at a world point.</summary>
    public void Face(Vector3 target, Vector3? up = null) => Rotation = Quaternion.Facing(target - Position, up);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    // A stale object's descendants are all stale already, so the walk can stop at one.
    void MarkMoved()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    SceneObject Refreshed()
    {
        if (!poseIsStale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (parent is not null)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        poseVersion++;
        poseIsStale = false;
        return this;
    }
}
