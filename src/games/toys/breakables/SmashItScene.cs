/*
 * Builds the stall and wires up its throwing game. Colliders without a mesh decide where a throw
 * begins: ObjectShatterController casts a ray through the tap and starts a thing at the hit point,
 * from where ObjectShatter carries it forward to the wall. One array of crockery feeds both the
 * display on the counter and the templates to throw.
 */
namespace Vorla;

/// <summary>A fairground stall with a brick wall, and all the crockery that one could wish to throw at it.</summary>
public sealed class SmashItScene : GameScene
{
    const int FragmentLayer = 9;
    const float WallZ = 10;
    const float FloorY = -5.6f;

    /// <summary>Throws start no lower, so that they clear the floor.</summary>
    const float LowestThrowY = -3.1f;

    public override string Name => "game_smash_it";
    public override string Title => "Smash It";
    public override Sprite Icon => MenuIcon.FromSvg("toys/breakables/smash_icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/breakables/stall.svg", resolution: 0.5f));
        stage.AimCamera(width: 9).Lighting.SunDirection = new Vector3(0.16f, -0.3f, 1).Normalized;
        stage.Caption("Tap to throw", height: 1590);
        Physics.Gravity = Vector3.Down * 26;
        Physics.IgnoreLayers(FragmentLayer, FragmentLayer);

        var world = stage.World;
        // A box is placed by its centre, so half its depth is added: 15 less 5 puts the front face
        // at WallZ, 10. The floor is lowered by 5 in the same way, which leaves its top at FloorY.
        world.Child("Wall", new(0, 0, WallZ + 5)).Add(new BoxCollider { Size = new(60, 60, 10), Friction = 0.1f });
        world.Child("Floor", new(0, FloorY - 5, 0)).Add(new BoxCollider { Size = new(60, 10, 60), Bounce = 0.3f });
        world.Scenery("Wall Shade", Shapes.Quad(13, 14), Surface.ShadowCatcher, new(0, FloorY + 7, WallZ));
        world.Scenery("Floor Shade", Shapes.Plane(13, 8), Surface.ShadowCatcher, new(0, FloorY, WallZ - 4));
        // The tap's ray hits this thin sheet at z 0, which gives throws a common starting depth.
        world.Child("Throwing Line").Add(new BoxCollider { Size = new(12, 30, 0.1f), IsTrigger = true });
        // Reaches from z -16 to 0, in front of the throwing line, so a ray aimed low meets it
        // first and the throw starts near y -3.1.
        world.Child("Lowest Throw", new(0, LowestThrowY, -8))
            .Add(new BoxCollider { Size = new(12, 0.1f, 16), IsTrigger = true });

        var push = world.Child("Push");
        push.Add(new SphereCollider { Radius = 0.7f });
        push.Active = false;

        var crockery = Crockery.All();
        Display(world, crockery);
        var thrower = world.Child("Thrower");
        thrower.Add(new ObjectShatterController
        {
            adsTriggerManager = stage.Ads,
            PushCollider = push,
            Templates = [.. crockery.Select(Thing)],
            breakClips = BreakSounds.Smashes,
        });
    }

    /// <summary>One of each kind, along the counter at the bottom of the picture.</summary>
    static void Display(SceneObject world, Breakable[] crockery)
    {
        const float CounterY = -6.3f;
        const float Scale = 0.41f;
        const float Gap = 0.06f;

        // Turning a mesh about x leaves its width alone, so this sum agrees with the widths in the
        // loop. Three looks 1 wide take 0.47 each, 1.41 in all: left starts at -0.705 and the
        // first centre is at -0.47.
        var left = -crockery.Sum(look => look.Mesh.Bounds.Size.X * Scale + Gap) / 2;
        foreach (var look in crockery)
        {
            var mesh = look.Mesh.Turned(x: look.Name == "Plate" ? -55 : -6).Scaled(Scale).Grounded();
            var width = mesh.Bounds.Size.X + Gap;
            var sample = world.Scenery("Sample", mesh, look.Material, new(left + width / 2, CounterY, 0));
            sample.Require<MeshView>().ReceivesShadows = false;
            left += width;
        }
    }

    static Template Thing(Breakable look)
    {
        var whooshes = Sounds.Whooshes;
        return new(look.Name, thing =>
        {
            look.Dress(thing);
            // Comes before ObjectShatter, which requires a Body on its owner when created. Gravity
            // is off because ObjectShatter moves the thing itself.
            thing.Add(new Body { UseGravity = false });
            thing.Add(new AudioSource { Clip = whooshes.NextTake(), PlayOnStart = true });
            thing.Add(new ObjectShatter());
            thing.Add(new Shatterable
            {
                Pieces = 20,
                Inside = look.Inside,
                Scatter = 6,
                Drift = new(0, 3, -3),
                FragmentLayer = FragmentLayer,
            }).Shattered += point => BreakEffects.Burst(point + Vector3.Back, look.Chips);
        });
    }
}
