/*
 * Describes each pooled object as a Template: a name and a function that adds the components to
 * the object it gets. A builder makes the bodies, joints and looks first and the tool's own
 * component last, because that one is handed the parts it drives. Lengths are in units of 100
 * picture pixels and count from a sprite's middle, so a changed drawing in ToolPictures may need
 * new colliders and anchors here.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The pooled objects of the four tools, with their weights and pushes, and the puffs that hits throw.</summary>
static class ToolTemplates
{
    public const int Layer = 10;
    /// <summary>
    /// The base of the drawing order: trail and chain links lie at 60, the pellet and the handle at
    /// 61, the pistol and the mace's head at 62.
    /// </summary>
    const int ToolOrder = 60;

    /// <summary>Stuffing and dizzy stars, for every hit that hurts.</summary>
    public static ParticleEffect Stuffing { get; } = Effects.SmokePuff with
    {
        Burst = 9,
        Shape = EmitShape.Cone(70, radius: 0.15f),
        Life = (0.5f, 0.9f),
        Speed = (3, 8),
        Size = (0.35f, 0.7f),
        Colors = [Color.White, Theme.Paper, Color.Hex(0xF3ECE2)],
        Gravity = 9,
        Drag = 3,
        Layers =
        [
            Effects.Sparkles with { Burst = 6, Size = (0.3f, 0.55f), Speed = (4, 8), Layers = [] },
        ],
    };

    /// <summary>A few stars, for a ball that bops the buddy.</summary>
    public static ParticleEffect Bop { get; } = Effects.Sparkles with { Burst = 5, Speed = (3, 6), Layers = [] };

    /// <summary>
    /// Setting Layers replaces those that SmokePuff brings, so the sparks, stars and flash listed
    /// here are the whole of it. The sparks leave at up to 22 against 13 for the smoke, and so
    /// burst out ahead of it.
    /// </summary>
    public static ParticleEffect Blast { get; } = Effects.SmokePuff with
    {
        Burst = 26,
        Shape = EmitShape.Sphere(0.6f),
        Speed = (5, 13),
        Size = (1, 2.2f),
        Colors = [Color.White, Color.Hex(0xFFE9B8)],
        Layers =
        [
            Effects.Sparks with { Burst = 30, Shape = EmitShape.Sphere(0.3f), Speed = (9, 22) },
            Effects.Sparkles with { Burst = 14, Speed = (6, 14), Layers = [] },
            Effects.Flash with { Size = 6 },
        ],
    };

    public static Template Pellet { get; } = new("Pellet", pellet =>
    {
        pellet.Layer = Layer;
        // Continuous collision keeps a small, fast pellet from passing through a thin target
        // between two physics steps.
        pellet.Add(new Body2D { Mass = 0.02f, GravityScale = 0.3f, Continuous = true });
        pellet.Add(new CircleCollider2D { Radius = 0.09f, Bounce = 0.4f });
        pellet.Add(new SpriteView { Sprite = ToolPictures.Pellet, SortingOrder = ToolOrder + 1 });
        var trail = pellet.Add(new TrailView
        {
            Width = 0.14f,
            Seconds = 0.12f,
            Color = Theme.Lemon,
            SortingOrder = ToolOrder,
            WidthCurve = Curve.Linear(0, 1),
        });
        pellet.Add(new BerettaBullet { trail = trail, bloodFX = Stuffing });
    });

    public static Template Pistol { get; } = new("Pistol", pistol =>
    {
        var look = pistol.Add(new SpriteView { Sprite = ToolPictures.Pistol, SortingOrder = ToolOrder + 2 });
        // The muzzle is 72 pixels right of and 12 above the picture's middle, at (147, 43), just
        // past the coral tip.
        pistol.Add(new Beretta
        {
            berettaBulletTemplate = Pellet,
            audioFire = BuddySounds.PistolShots,
            look = look,
            muzzle = new(0.72f, 0.12f, 0),
        });
    });

    /// <summary>
    /// Only the handle and the head are simulated; the chain between them is just drawn.
    /// </summary>
    public static Template Mace { get; } = new("Mace", mace =>
    {
        mace.Layer = Layer;
        var handle = mace.Child("Handle");
        handle.Add(new Body2D { Mass = 0.5f, AngularDrag = 3, Continuous = true });
        var holder = handle.Add(new CapsuleCollider2D { Size = new(0.3f, 1.4f) });
        handle.Add(new SpriteView { Sprite = ToolPictures.Handle, SortingOrder = ToolOrder + 1 });
        // Holds the handle by its coral bands, 35 pixels above the middle. The pull is a spring
        // with a limited force, so a blocked handle lags behind its target.
        var grip = handle.Add(new TargetJoint2D { Anchor = new(0, 0.35f), Frequency = 9, DampingRatio = 0.8f, MaxForce = 500 });

        var head = mace.Child("Head", new(0, -2.2f, 0));
        head.Add(new Body2D { Mass = 1.4f, Drag = 0.1f, Continuous = true });
        head.Add(new CircleCollider2D { Radius = 0.5f, Bounce = 0.25f });
        head.Add(new SpriteView { Sprite = ToolPictures.SpikedBall, SortingOrder = ToolOrder + 2 });
        // As a rope it only limits the distance, so the head may swing closer. The head starts at
        // -2.2 and the rope at -0.62, which is 1.58 apart: just inside 1.6, so a new mace isn't
        // jerked together.
        head.Add(new DistanceJoint2D
        {
            Connected = handle.Require<Body2D>(),
            ConnectedAnchor = new(0, -0.62f),
            IsRope = true,
            Distance = 1.6f,
        });
        // The Mace component sits on the root while the contacts happen on the head, so it is
        // given this to hear of them.
        var collision = head.Add(new ChildCollision2D());

        var links = mace.Child("Chain");
        var chain = Enumerable.Range(0, 7).Select(i =>
        {
            var link = links.Child("Link");
            link.Add(new SpriteView { Sprite = ToolPictures.Link, SortingOrder = ToolOrder });
            return link;
        }).ToArray();
        // The start point repeats the rope's anchor on the handle; move both together, or the
        // drawn chain leaves the real one.
        links.Add(new ChainView { from = handle, fromPoint = new(0, -0.62f, 0), to = head, links = chain });

        mace.Add(new Mace
        {
            tJoint = grip,
            holder = holder,
            collision = collision,
            bloodFX = Stuffing,
            audioMaceMove = BuddySounds.MaceSwishes,
            audioHitBuddy = BuddySounds.MaceHits,
        });
    });

    public static Template Ball { get; } = new("Ball", ball =>
    {
        ball.Layer = Layer;
        ball.Add(new Body2D { Mass = 0.25f, Drag = 0.05f, AngularDrag = 0.3f, Continuous = true });
        ball.Add(new CircleCollider2D { Radius = 0.42f, Bounce = 0.72f, Friction = 0.3f });
        ball.Add(new TargetJoint2D { Frequency = 6, DampingRatio = 0.8f, MaxForce = 120 });
        // Makes one child per colour under a single body, in the order of BallColors.
        var looks = ToolPictures.BallColors.Select((_, i) =>
        {
            var look = ball.Child($"Ball {i}");
            look.Add(new SpriteView { Sprite = ToolPictures.Ball(i), SortingOrder = ToolOrder });
            return look;
        }).ToArray();
        ball.Add(new ColoredBall
        {
            balls = looks,
            fxSmoke = Effects.SmokePuff,
            fxHit = Bop,
            forceScale = 60,
            audioCollide = BuddySounds.BallBounces,
            audioThrow = BuddySounds.BallThrows,
            audioHitBuddy = BuddySounds.BallHits,
        });
    });

    public static Template Grenade { get; } = new("Grenade", grenade =>
    {
        grenade.Layer = Layer;
        grenade.Add(new Body2D { Mass = 0.4f, Drag = 0.05f, AngularDrag = 0.4f, Continuous = true });
        // Fits the shell alone: its middle lies 11 pixels under the picture's, hence the lowered
        // centre, and the lever and ring stay outside.
        grenade.Add(new CapsuleCollider2D { Size = new(0.64f, 0.8f), Center = new(0, -0.1f), Bounce = 0.35f });
        grenade.Add(new SpriteView { Sprite = ToolPictures.Grenade, SortingOrder = ToolOrder });
        // Puts the sparks on the ring: (24, 18) is 21 pixels left of and 37 above the middle at
        // (45, 55).
        var fuse = grenade.Child("Fuse", new(-0.21f, 0.37f, 0));
        // No burst and a steady rate in a loop give an even stream of sparks.
        fuse.Add(new ParticleEmitter
        {
            Effect = Effects.Sparks with { Loops = true, Seconds = 1, Burst = 0, Rate = 30, Speed = (1, 3), Size = (0.08f, 0.16f) },
            PlaysWhenEnabled = true,
            SortingOrder = ToolOrder + 1,
        });
        grenade.Add(new F1Grenade
        {
            forceScale = 80,
            radius = 3.4f,
            explosion = 700,
            explosionFX = Blast,
            audioCollide = BuddySounds.GrenadeClinks,
            audioExplode = BuddySounds.Blasts,
        });
    });
}
