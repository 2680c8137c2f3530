using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vorla.Engine;

/// <summary>Drops a few things in a world of its own, to have the solver compiled before the first throw.</summary>
static class Rehearsal
{
    const int Steps = 10;

    static Task? running;

    public static void Begin() => running ??= Task.Run(static () =>
    {
        using var world = new World();
        world.NullBody.AddShape(new BoxShape(4, 1, 4), MassInertiaUpdateMode.Preserve);
        foreach (var shape in new RigidBodyShape[] { new BoxShape(1), new SphereShape(0.5f) })
        {
            var body = world.CreateRigidBody();
            body.AddShape(shape);
            body.Position = (0, 0.9f, 0);
            body.EnableCcd = true;
        }

        for (var i = 0; i < Steps; i++)
            world.Step(Clock.PhysicsStep, multiThread: false);
    });
}
