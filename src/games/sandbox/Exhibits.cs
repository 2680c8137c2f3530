/*
 * Lays out the sandbox's display of components, each on a small model that shows it at work. Build
 * makes one stand per exhibit and hands it to a method that adds the model, its colliders and the
 * component on show. The order of those calls decides the order on the shelves, because the stands
 * share one running count. Exhibits that need the outside world get it as arguments: the ads
 * manager for the two that are pressed, and a touch detector placed on the camera. Two edge
 * markers and a swipe line stand apart from the shelves.
 */
namespace Vorla;

/// <summary>The sandbox's shelves: a small working model of each shared part, over its name.</summary>
static class Exhibits
{
    /// <summary>
    /// Three is also built into the x position of a stand, where column - 1 centres the row, so the
    /// two must change together.
    /// </summary>
    const int PerShelf = 3;
    const float TopShelfY = 4.2f;
    const float ShelfPitch = 3.6f;
    const float ColumnPitch = 4.3f;
    const float ShelfZ = 6;

    /// <summary>
    /// Measured from the top of the shelf, which is at y = 0 of its stand.
    /// </summary>
    static readonly Vector3 Raised = new(0, 1.25f, 0);

    /// <summary>
    /// White, so that the colours painted on each mesh show as they are.
    /// </summary>
    static Material Paint => Assets.Once(() => Surface.Plastic(Color.White));

    public static void Build(Stage stage, Camera camera)
    {
        var stands = 0;
        Pinwheel(Stand(nameof(Rotate)));
        Top(Stand(nameof(SpinningObject)));
        Bobber(Stand($"{nameof(YAnimator)}, {nameof(Shadow)}"));
        Compass(Stand("Drag, BoneRotation"));
        Jelly(Stand(nameof(MeltControl)));
        Cloud(Stand(nameof(StaticParticleSystem)));
        PushButton(Stand(nameof(CylinderButton)), stage.Ads);
        Bump(Stand(nameof(PopItNut2)), stage.Ads, camera.Owner.Add(new TouchDetector3D { cam = camera }));
        BusySign(Stand(nameof(SimpleRotation)));

        // Both beads start at the world's origin and leave their placing to the component.
        // Boundary is handed the camera by a call, Bound only its edge.
        Marker(nameof(Bound)).Add(new Bound { anchor = Bound.Edge.Left });
        Marker(nameof(Boundary)).Add(new Boundary { anchor = Anchor.Right }).Place(camera);

        var swipes = stage.World.Child("Swipes");
        swipes.Add(new LineView { Width = 0.25f, Color = Theme.Pink });
        swipes.Add(new SwipeDrawer { zOffset = 2 });

        SceneObject Stand(string label)
        {
            // The count is read before it grows, so the first stand is 0. The sixth has count 5,
            // giving shelf 1 and column 2, which is x = 4.3 and y = 0.6. Nine stands fill three
            // shelves down to y = -3; a fourth shelf would be at -6.6, level with the sandbox's
            // tray.
            var (shelf, column) = Math.DivRem(stands++, PerShelf);
            var place = new Vector3((column - 1) * ColumnPitch, TopShelfY - shelf * ShelfPitch, ShelfZ);
            var stand = stage.World.Child(label, place);
            stand.Scenery("Shelf", Shapes.RoundedBox(4.2f, 0.6f, 2.4f, 0.1f, detail: 4), Surface.Oak, new(0, -0.3f, 0));
            stand.Child("Label", new(0, -0.28f, -1.3f)).Add(new WorldText { Text = label, Size = 0.38f, Color = Theme.Ink });
            return stand;
        }

        SceneObject Marker(string name)
        {
            var marker = stage.World.Child(name);
            marker.Model("Bead", Shapes.Sphere(0.35f).Painted(Theme.Coral), Paint, Vector3.Forward);
            return marker;
        }
    }

    static void Pinwheel(SceneObject stand)
    {
        // Each sail runs from 0.08 to 1.08 out from the hub, so turning copies about the origin
        // fans them out. At the raised height the lowest point clears the shelf by 0.17, and the
        // stick is set 0.2 back to stay out of their way.
        var sail = Shapes.Ellipsoid(0.26f, 0.5f, 0.1f, Detail.Low).Moved(y: 0.58f);
        var sails = Shapes.Join(Theme.Toys.Select((color, i) => sail.Turned(z: i * 360f / Theme.Toys.Count).Painted(color)));
        stand.Model("Stick", Shapes.Capsule(0.07f, 1.4f, Detail.Low), Surface.Walnut, new(0, 0.65f, 0.2f));
        stand.Model("Sails", sails, Paint, Raised).Add(new Rotate());
    }

    static void Top(SceneObject stand)
    {
        // The second coat covers only the quarters where x * z is positive. A top of one colour
        // would look still however fast it spun.
        var mesh = Shapes.Lathe([(0, 0), (1, 0.8f), (0.9f, 1.05f), (0.14f, 1.25f), (0.14f, 1.9f), (0, 1.95f)])
            .Painted(Theme.Coral).Painted(Theme.Lemon, at => at.X * at.Z);
        stand.Model("Top", mesh, Paint).Add(new SpinningObject { spinSpeed = 240 });
    }

    static void Bobber(SceneObject stand)
    {
        // A burst of one particle that practically never dies: a single soft blot that serves as
        // the shadow. Its emitter belongs to the stand and not to the ball, and Shadow links the
        // two.
        var blot = new ParticleEffect
        {
            Burst = 1,
            Life = float.MaxValue,
            Size = 2.2f,
            Colors = [Theme.Ink.WithAlpha(0.6f)],
            Sprites = [Plates.Blot],
        };
        var ball = stand.Scenery("Bobber", Shapes.Sphere(0.6f).Painted(Theme.Mint), Paint, Raised);
        ball.Add(new YAnimator { yOffset = 0.4f, speed = 3 });
        ball.Add(new Shadow
        {
            shadow = stand.Add(new ParticleEmitter { Effect = blot, PlaysWhenEnabled = true }),
            offset = new(0.3f, -0.5f, 1),
        });
    }

    static void Compass(SceneObject stand)
    {
        var handle = stand.Model("Handle", Shapes.Sphere(0.45f).Painted(Theme.Tangerine), Paint, new(1.3f, 1.7f, 0));
        // Wider than the ball's 0.45, so that a near miss still grabs it.
        handle.Add(new SphereCollider { Radius = 0.7f });
        handle.Add(new DraggableObject());

        // The base is moved to the origin before the cone is pointed, so each needle swings about
        // its base at the shared pivot.
        var point = Shapes.Cone(0.3f, 1).Moved(y: 0.5f).Pointed(Vector3.Right);
        var pivot = stand.Child("Pivot", new(-0.5f, 1.1f, 0));
        stand.Add(new BoneRotation
        {
            anchor1 = handle,
            anchor2 = pivot,
            bone_01 = pivot.Model("North", point.Painted(Theme.Coral), Paint),
            bone_02 = pivot.Model("South", point.Painted(Theme.Sky), Paint),
        });
    }

    static void Jelly(SceneObject stand)
    {
        var mesh = Shapes.Capsule(0.65f, 2).Grounded().Painted(Theme.Pink, Theme.Lemon);
        // The mesh has to pass through Meltable before it is shown. Despite its name, percent is
        // driven from 0 to 1 here, and a full melt and return takes 5 seconds.
        var jelly = stand.Model("Jelly", MeltControl.Meltable(mesh), Paint);
        var melt = jelly.Add(new MeltControl());
        jelly.TweenValue(0, 1, 2.5f, share => melt.percent = share).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
    }

    static void Cloud(SceneObject stand)
    {
        var stars = new ParticleEffect
        {
            Burst = 24,
            Shape = EmitShape.Circle(1),
            Speed = 2,
            Size = (0.3f, 0.7f),
            Angle = (0, 360),
            Colors = [.. Theme.Toys],
            Sprites = [ParticleSprites.Star],
        };
        var cloud = stand.Child("Cloud", Raised);
        cloud.Add(new ParticleEmitter { Effect = stars, PlaysWhenEnabled = true });
        cloud.Add(new StaticParticleSystem());
    }

    static void PushButton(SceneObject stand, AdsTriggerManager ads)
    {
        // Its z axis points up, and its scale makes the button's short travel show.
        var mount = stand.Child("Mount");
        (mount.LocalAngles, mount.LocalScale) = (new(-90, 0, 0), new(7));
        // A child of the stand and not of the mount, so its sizes are not multiplied by 7.
        stand.Model("Collar", Shapes.Cylinder(1.1f, 0.4f, 0.1f), Surface.Steel, new(0, 0.2f, 0));

        // In the mount's units: 0.12 becomes a radius of 0.84, inside the collar's 1.1. The cap
        // reaches from 0.01 to 0.15 along z, or about 0.07 to 1.05 above the shelf, well over the
        // collar's top at 0.4.
        var cap = Shapes.Cylinder(0.12f, 0.14f, 0.03f).Pointed(Vector3.Forward).Painted(Theme.Coral);
        var button = mount.Model("Push Button", cap, Paint, new(0, 0, 0.08f));
        button.Add(new SphereCollider { Radius = 0.13f });
        button.Add(new CylinderButton
        {
            adsTriggerManager = ads,
            sfx = button.Add(new AudioSource { Takes = Sounds.PlasticClicks }),
            pressedDuration = 0.08f,
        });
    }

    static void Bump(SceneObject stand, AdsTriggerManager ads, TouchDetector3D picker)
    {
        var flat = Shapes.Dome(1, 0.15f).Painted(Theme.Grape);
        // The mesh itself is the pressed state, 0.15 high; the blend shape lifts it to 1.2. Full
        // weight therefore starts the bump raised, and the curve from 1 to 0 flattens it.
        var bump = stand.Model("Bump", flat.WithBlendShape(at => at with { Y = at.Y * 8 }), Paint);
        bump.Require<MeshView>().SetBlendWeight(0, 100);
        bump.Add(new SphereCollider { Radius = 1.2f });

        var nut = bump.Add(new PopItNut2
        {
            adsTriggerManager = ads,
            touchDetector3D = picker,
            animationCurve = Curve.Smooth(1, 0),
        });
        // Set after construction because the handler refers to the nut itself. Without the
        // recovery the exhibit could be popped just once.
        nut.OnPop = () => nut.After(1.5f, nut.Recover);
    }

    static void BusySign(SceneObject stand)
    {
        const int dots = 10;

        var dot = Shapes.Sphere(0.2f, Detail.Low).Moved(y: 0.85f);
        // The mix runs from 0.1 for the first dot to 1 for the last. These two are neighbours on
        // the ring, so the sharp step between them marks the head of the trail.
        var ring = Shapes.Join(Enumerable.Range(0, dots).Select(i =>
            dot.Turned(z: i * 360f / dots).Painted(Color.Mix(Theme.Ice, Theme.Grape, (i + 1f) / dots))));
        stand.Add(new SimpleRotation { _mainIcon = stand.Model("Busy Sign", ring, Paint, Raised) });
    }
}
