/*
 * Supplies the props, the stepping and the contact recorder shared by the 2D physics tests. Thing
 * creates an object and adds its components; Ball, Floor and Room build on it. Props join the
 * scene of the running app, so a TestApp has to exist first.
 */
namespace Vorla.Tests.Physics2d;

/// <summary>Builds the things that the 2D physics tests play with.</summary>
static class Flatland
{
    public static SceneObject Thing(float x, float y, params Component[] components)
    {
        var thing = new SceneObject("Thing") { Position = new Vector3(x, y, 0) };
        // Components are added in the order given, after the position is set, so a collider listed
        // first is there before whatever relies on it.
        foreach (var component in components)
            thing.Add(component);
        return thing;
    }

    public static Body2D Ball(float x, float y, float radius = 0.5f, float gravity = 1) =>
        Thing(x, y, new CircleCollider2D { Radius = radius }).Add(new Body2D { GravityScale = gravity });

    /// <summary>A floor whose top is y = 0.</summary>
    public static SceneObject Floor() => Thing(0, -0.5f, new BoxCollider2D { Size = new(40, 1) });

    /// <summary>Four walls round the origin, each of whose insides is that far from it.</summary>
    public static void Room(float half)
    {
        const float thickness = 1;
        // With half = 4 the walls are centred at 4.5 and are 10 long, so their inner faces lie at
        // 4 and they close the corners.
        var (across, middle) = (2 * (half + thickness), half + thickness / 2);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Thing(side * middle, 0, new BoxCollider2D { Size = new(thickness, across) });
            Thing(0, side * middle, new BoxCollider2D { Size = new(across, thickness) });
        }
    }

    /// <summary>
    /// The tiny surplus keeps float rounding from leaving a frame just short of a physics step.
    /// Over 600 frames it adds up to 0.0006 s, too little to cause an extra step.
    /// </summary>
    public static TestApp Steps(this TestApp app, int count) => app.Step(count, Clock.PhysicsStep + 1e-6f);

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public sealed class Witness : Component, IContactEnterHandler2D, IContactExitHandler2D, ITriggerEnterHandler2D,
        ITriggerExitHandler2D
    {
        public List<string> Heard { get; } = [];
        public Contact2D Last { get; private set; }
        public Action? OnHit { get; init; }

        public void OnContactEnter(Contact2D contact)
        {
            Heard.Add("hit");
            // Stored before OnHit runs, so the callback can already read it. Parting leaves it
            // alone, so the last hit stays readable afterwards.
            Last = contact;
            OnHit?.Invoke();
        }

        public void OnContactExit(Contact2D contact) => Heard.Add("parted");

        public void OnTriggerEnter(Collider2D other) => Heard.Add("in");

        public void OnTriggerExit(Collider2D other) => Heard.Add("out");
    }
}
