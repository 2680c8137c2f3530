/*
 * Assembles the crusher game. Build lays out the machine, its invisible colliders, the surface
 * that the pointer is cast onto, and a feed with the sounds and the ObjectManager. Thing makes the
 * template for each look: a body with a Shatterable and an ObjectBreakable, whose Caught and
 * Shattered events start and stop the sparks and play the smash. Layers and tags carry the rules
 * between the parts: dragging sees only the drag layer, and tags tell a thing what it has hit.
 */
using static Vorla.CrusherModels;

namespace Vorla;

/// <summary>A pair of toothed rollers in a workshop, and one thing after another to drop into them.</summary>
public sealed class CrusherScene : GameScene
{
    const int DragLayer = 8;
    const int FragmentLayer = 9;
    const float RollerDegreesPerSecond = 130;

    /// <summary>Well inside the teeth, so that things sink in and fragments slip through.</summary>
    const float GripRadius = 0.74f;

    static readonly Vector3 Machine = new(0, -2.4f, 0);

    public override string Name => "game_crusher";
    public override string Title => "Crusher";
    public override Sprite Icon => MenuIcon.FromSvg("toys/breakables/crusher_icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/breakables/factory.svg", resolution: 0.5f));
        stage.AimCamera(width: 9.9f, at: new(0, -0.8f, 0), pitch: 18, fieldOfView: 30);
        stage.Caption("Drag it over the rollers and let go");
        Physics.Gravity = Vector3.Down * 24;
        // Fragments pass through one another, so thirty pieces born in the same spot do not push
        // each other apart or jam above the rollers.
        Physics.IgnoreLayers(FragmentLayer, FragmentLayer);

        var machine = stage.World.Scenery("Machine", Frame(), Surface.Plastic(Color.White), Machine);
        Casing(machine);
        var (steel, hub) = (Surface.Plastic(Color.White).With(polish => polish.Metal = 0.2f), Hub());
        foreach (var side in (int[])[-1, 1])
            Axle(machine, side, steel).Model("Hub", hub, machine.Require<MeshView>().Material);

        // The box is 0.1 thick and centred on z = 0.05, so its front face lies at z = 0, the plane
        // in which the things are held. It is a trigger, so nothing bumps into it.
        var reach = stage.World.Child("Drag Surface", new(0, 3.3f, 0.05f));
        reach.Layer = DragLayer;
        reach.Add(new BoxCollider { Size = new(7.4f, 5.4f, 0.1f), IsTrigger = true });

        var feed = stage.World.Child("Feed");
        // The smash plays from the feed because the thing that breaks is destroyed at once, and a
        // source on it would go with it.
        var smash = feed.Add(new AudioSource());
        feed.Add(new BoxSoundPlayer
        {
            _soundGlassBroken = [.. BreakSounds.Crunches.Select(clip => feed.Add(new AudioSource { Clip = clip }))],
        });
        feed.Add(new ObjectManager
        {
            adsTriggerManager = stage.Ads,
            _spawnPosition = feed.Child("Spawn Point", ObjectBreakable.RestingPlace),
            Templates = [.. CrusherThings.All().Select(look => Thing(look, smash))],
        });
    }

    static SceneObject Axle(SceneObject machine, int side, Material steel)
    {
        var roller = machine.Model("Roller", Roller(side), steel, new(side * AxleX, 0, 0));
        roller.Tag = ObjectBreakable.BreakZone;
        // With the axles 2.84 apart, this radius leaves a gap of 1.36 between the two colliders.
        roller.Add(new CylinderCollider { Axis = Vector3.Forward, Radius = GripRadius, Height = Depth, Friction = 1 });
        roller.Add(new Body { Kinematic = true, Shoves = true });
        // The motors run at pitches of 0.8 and 1.2, so that the two are heard as separate
        // machines.
        var motor = new AudioSource { Clip = BreakSounds.Motor, Loop = true, Pitch = 1 + side * 0.2f };
        roller.Add(new Crusher
        {
            _anglePerSecond = side * RollerDegreesPerSecond,
            _soundCrusher = roller.Add(motor),
            _soundShatter = roller.Add(new AudioSource { Takes = BreakSounds.Grits }),
        });
        return roller;
    }

    /// <summary>
    /// Ledges and tray carry the BreakPlane tag, so a whole thing that lands on them breaks at
    /// once. The guards in front and behind have no tag and no friction: they only keep things over
    /// the rollers, their inner faces level with the rollers' ends.
    /// </summary>
    static void Casing(SceneObject machine)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Solid("Ledge", new(side * LedgeX, PillarY, 0), Pillar, ObjectBreakable.BreakPlane);
            Solid("Guard", new(0, PillarY, side * (Depth / 2 + 1)), new(2 * LedgeX, Pillar.Y, 2));
        }
        Solid("Tray", new(0, FloorY - 1, 0), new(30, 2, 30), ObjectBreakable.BreakPlane);

        void Solid(string name, Vector3 place, Vector3 size, string tag = "")
        {
            var solid = machine.Child(name, place);
            solid.Tag = tag;
            solid.Add(new BoxCollider { Size = size, Friction = tag == "" ? 0 : 0.6f });
        }
    }

    /// <summary>
    /// The effect and the sounds are made once per look; the inner function runs for each new
    /// thing.
    /// </summary>
    static Template Thing(Breakable look, AudioSource smash)
    {
        var (grinding, smashes) = (BreakEffects.Grinding(look.Chips), BreakSounds.Smashes);
        return new(look.Name, thing =>
        {
            look.Dress(thing);
            thing.Add(new Body { Kinematic = true, Frozen = Axes.PositionZ | Axes.RotationX | Axes.RotationY });

            // It arrives as the last one breaks, and lets the pieces settle before it shows.
            thing.LocalScale = new(0.01f);
            thing.TweenScale(1, 0.35f).With(Ease.OutBack).Delayed(0.3f);
            // Each fragment gets an ObjectBreakable too, which sees that it is not whole and has
            // it removed after a while.
            var shatter = thing.Add(new Shatterable
            {
                Pieces = 30,
                Inside = look.Inside,
                Scatter = 3,
                FragmentLayer = FragmentLayer,
                Equip = fragment => fragment.Add(Rules()),
            });

            // Stays null when the thing breaks on a ledge or the tray without being caught, hence
            // the null check when it shatters.
            ParticleEmitter? sparks = null;
            thing.Add(Rules()).Caught += () =>
            {
                sparks = grinding.PlayAt(Machine + new Vector3(0, 1, -Depth / 2));
                Camera.Main.Owner.ShakePosition(new(0.06f, 0.06f, 0), seconds: 1);
            };
            shatter.Shattered += point =>
            {
                sparks?.Stop();
                smash.PlayOnce(smashes.NextTake(), volume: 0.7f);
                // Moved to the front end of the rollers, where the machine does not hide the
                // burst.
                BreakEffects.Burst(point with { Z = -Depth / 2 }, look.Chips);
            };
        });

        static ObjectBreakable Rules() => new() { _raycastMask = LayerMask.Only(DragLayer) };
    }
}
