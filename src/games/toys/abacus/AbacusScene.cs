/*
 * Builds a playable abacus whose beads are separate physics bodies. Build makes the frame, then
 * places each bead with StartX and gives it its behaviour in Thread. The rods are only drawn: a
 * bead stays on its line because every other movement is frozen, and two invisible blocks stop it
 * at the ends. Sizes come from AbacusModels, so meshes and colliders agree.
 */
using static Vorla.AbacusModels;

namespace Vorla;

/// <summary>A rainbow abacus on a school desk, before the chalkboard.</summary>
public sealed class AbacusScene : GameScene
{
    // Beads start a hair apart, so that the scene opens in silence.
    const float BeadPitch = BeadWidth + 0.04f;
    /// <summary>
    /// Does not affect play: the inner face stays at Reach, 4.05, whatever the thickness.
    /// </summary>
    const float StopThickness = 4;

    /// <summary>
    /// From the top rod down, one entry per rod, each between 0 and BeadsPerRod.
    /// </summary>
    static readonly int[] BeadsAtLeft = [5, 4, 2, 1, 2, 3, 5];

    public override string Name => "game_abacus";
    public override string Title => "Abacus";
    public override Sprite Icon => MenuIcon.FromModel(Miniature, new(-10, 16, 6), Theme.Sage);

    protected override void Build(Stage stage)
    {
        (Physics.SolverScale, Physics.Substeps) = (3, 8);
        stage.Backdrop(VectorArt.Load("toys/abacus/classroom.svg", resolution: 0.5f));
        stage.FlatCamera();
        stage.World.Scenery("Chalkboard", Shapes.Quad(10.8f, 11.6f), Surface.ShadowCatcher, new(0, 1.05f, 0.9f));

        var abacus = stage.World.Child("Abacus", new(0, -0.3f, 0));
        BuildFrame(abacus);

        var (mesh, lacquer) = (Bead(), Surface.Plastic(Color.White));
        for (var rod = 0; rod < Rods; rod++)
        {
            for (var i = 0; i < BeadsPerRod; i++)
            {
                var bead = abacus.Child("Bead", new(StartX(rod, i), RodHeight(rod), 0));
                var look = bead.Child("Look");
                // Each rod takes three neighbouring sounds; the last uses 6 to 8, so Clacks needs
                // at least nine.
                look.Add(new MeshView { Mesh = mesh, Material = lacquer, Tint = Theme.Toys[rod] });
                Thread(stage, bead, look, AbacusSounds.Clacks[rod..(rod + 3)]);
            }
        }
    }

    /// <summary>
    /// On rod 2, with two at the left, bead 1 stands at -4.05 + 1.5 * 0.88 = -2.73 and bead 2 at
    /// 4.05 - 3.5 * 0.88 = 0.97.
    /// </summary>
    static float StartX(int rod, int bead) => bead < BeadsAtLeft[rod]
        ? -Reach + (bead + 0.5f) * BeadPitch
        : Reach - (BeadsPerRod - bead - 0.5f) * BeadPitch;

    static void BuildFrame(SceneObject abacus)
    {
        var beech = Surface.Wood(Color.Hex(0xF0BF85));
        abacus.Model("Posts", Posts(), beech).LocalAngles = new(0, 0, 90);
        abacus.Model("Rails", Rails(), Surface.Oak);
        abacus.Model("Rods", Brasswork(), Surface.Brass);
        abacus.Model("Ornaments", Ornaments(), Surface.Plastic(Color.White));
        foreach (var side in (int[])[-1, 1])
        {
            abacus.Child("Stop", new(side * (Reach + StopThickness / 2), 0, 0))
                .Add(new BoxCollider { Size = new(StopThickness, 12, 1), Friction = 0 });
        }
    }

    static void Thread(Stage stage, SceneObject bead, SceneObject look, AudioClip[] clacks)
    {
        // A box gives flat ends to meet its neighbours. It is 1.2 high against a rod spacing of
        // 1.38, so rods never touch.
        bead.Add(new BoxCollider { Size = new(BeadWidth, 2 * BeadRadius, 1), Friction = 0 });
        var body = bead.Add(new Body { UseGravity = false, Drag = 1.5f, Frozen = Axes.All & ~Axes.PositionX });
        bead.Add(new RodFriction { Bead = body, Braking = 24 });
        bead.Add(new NutObject
        {
            adsTriggerManager = stage.Ads,
            _dragForce = 22,
            _maxVelocity = 1,
            _abacusSound = clacks,
        });
        bead.Add(new GrabFeedback { Look = look });
        bead.Add(new KnockGlint { Speed = 7 });
    }
}
