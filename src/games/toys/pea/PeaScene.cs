/*
 * Sets up the pea game around one PeaPopper on the pod. While the pod is held, the popper raises
 * its state, bends the pod's blend shape and lifts the first seat; each PeaFace reads the same
 * squeeze to change its mesh and scale. Seats carry a pea's place and radius, and the faces are
 * their children, so lifting and pulling faces do not overwrite each other.
 */
namespace Vorla.Pea;

/// <summary>Three peas in a pod, in a kitchen garden.</summary>
public sealed class PeaScene : GameScene
{
    /// <summary>The pod resists at first, and then the pea shoots out a little too far.</summary>
    static readonly Curve Squeeze = Curve.Smooth((0, 0), (0.3f, 0.2f), (0.7f, 1.1f), (1, 1));

    public override string Name => "game_pea";
    public override string Title => "Pea Popper";
    public override Sprite Icon => MenuIcon.FromModel(PeaModels.Popping, new(0, 0, -24), Theme.Lemon.Lighter(0.5f));

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/pea/garden.svg", 0.5f));
        stage.AimCamera(width: 3, fieldOfView: 24).Lighting.ShadowStrength = 0.6f;
        stage.Caption("Hold the pod to squeeze it", height: 200);

        var skin = Surface.Silicone(Color.White).With(silicone => (silicone.Gloss, silicone.Shine) = (0.68f, 0.55f));
        stage.Model("Plant", PeaModels.Plant(), skin);

        var pod = stage.Model("Pod", PeaModels.Pod(), skin);
        var seats = PeaModels.Peas.Select((pea, i) => stage.World.Child($"Pea {i}", pea.Place)).ToArray();
        pod.Add(new CapsuleCollider { Radius = 0.92f, Height = 3.4f });
        // At a speed of 4 a full squeeze takes 0.25 s. The pop comes just past a state of 0.3, and
        // the state must fall below 0.2 before it can pop again.
        var popper = pod.Add(new PeaPopper
        {
            adsTriggerManager = stage.Ads,
            _curve = Squeeze,
            _outerMeshRenderer = pod.Require<MeshView>(),
            _innerTransform = seats[0],
            _speed = 4,
            _audioClips = PeaSounds.Pops,
            _timePlayAudio = 0.3f,
        });
        popper.Popped += () =>
        {
            var behindThePea = new Vector3(0, 1.35f, 0.5f);
            Effects.Splash.PlayAt(behindThePea, 0.7f, Color.Hex(0xD6F78A));
            Effects.Sparkles.PlayAt(behindThePea, 0.7f);
        };

        var (asleep, squished) = (PeaModels.Asleep(), PeaModels.Squished());
        Pea(0, PeaModels.Peeking(), PeaModels.Delighted(), new(1.2f));
        Pea(1, asleep, squished, new(0.88f, 1.2f, 1));
        Pea(2, asleep, squished, new(0.96f, 1.03f, 1));

        void Pea(int index, Mesh calm, Mesh squeezed, Vector3 squeezedScale)
        {
            // The face meshes have a radius of 1, so the seat's scale gives the pea its size.
            // PeaFace rewrites the scale of the child in each late frame, and a radius set there
            // would be lost.
            seats[index].LocalScale = new(PeaModels.Peas[index].Radius);
            var pea = seats[index].Model("Face", calm, skin);
            pea.Add(new PeaFace
            {
                Pod = popper,
                View = pea.Require<MeshView>(),
                Calm = calm,
                Squeezed = squeezed,
                SqueezedScale = squeezedScale,
                Phase = 120 * index,
            });
        }
    }
}
