using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>A collider as the solver has it: where it sits on its rig, and the shapes that stand for it.</summary>
sealed class Solid(Collider collider, Rig rig, float scale)
{
    ConvexShape? convex;
    int shapeVersion = -1;

    public Collider Collider => collider;

    public Rig Rig => rig;

    /// <summary>In the rig's axes and the scene's units.</summary>
    public Placement Mount { get; private set; }

    public List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>True if the collider's shape or its place on the rig is no longer what it was.</summary>
    public bool Remeasure()
    {
        var mount = Placement.Of(rig.Thing).ToLocal(collider.Placement);
        if (shapeVersion == collider.ShapeVersion && mount.Near(Mount))
            return false;

        (Mount, shapeVersion) = (mount, collider.ShapeVersion);
        return true;
    }

    /// <summary>The solver wants its shapes about the centre of mass.</summary>
    public void MakeShapes(Vector3 massCenter)
    {
        Shapes.Clear();
        var mount = Mount with { Position = Mount.Position - massCenter };
        if (collider.TriangleCount == 0)
        {
            convex ??= new ConvexShape(collider, scale);
            convex.Mount = mount;
            Shapes.Add(convex);
            return;
        }

        var corners = new JVector[3 * collider.TriangleCount];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mount.ToWorld(collider.Corner(i / 3, i % 3)) * scale;
        int[] inOrder = [.. Enumerable.Range(0, corners.Length)];
        Shapes.AddRange(TriangleShape.CreateAllShapes(new TriangleMesh(corners, inOrder, ignoreDegenerated: true)));
    }

    sealed class ConvexShape(Collider collider, float scale) : RigidBodyShape
    {
        bool isTurned;

        public Placement Mount
        {
            get;
            set => (field, isTurned) = (value, !Placement.Near(value.Rotation, Quaternion.Identity));
        }

        public override void SupportMap(in JVector direction, out JVector result) => result = scale * (isTurned
            ? Mount.ToWorld(collider.Furthest(Mount.Rotation.Inverted * (Vector3)direction))
            : Mount.Position + collider.Furthest(direction));

        public override void GetCenter(out JVector point) => point = Mount.ToWorld(collider.Inside) * scale;
    }
}
