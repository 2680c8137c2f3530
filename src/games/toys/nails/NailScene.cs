/*
 * Puts together the nail game, whose parts are built in the order they depend on one another: the
 * plank before the hammer that jolts it, and the nails and hammer before the NailManager that
 * receives both. After Build, everything here runs from callbacks. Refilled makes the nails sprout
 * again, OnNailedFirstTime sets off the rewards, and the hammer's Down clip calls Strike for the
 * sound, jolt and crumbs. The nails share their meshes, materials and one effect template, whose
 * copies ring at a pitch taken from their own height.
 */
namespace Vorla;

/// <summary>A plank on a workbench, a dozen nails and a hammer.</summary>
public sealed class NailScene : GameScene
{
    const int NailCount = 12;

    /// <summary>Midway between a fresh nail's head and a sunken one's, where taps are aimed.</summary>
    const float AimHeight = 1.6f;

    /// <summary>
    /// Both the Raised clip and the last key of Swing use this angle, so the hammer does not jump
    /// when one gives way to the other.
    /// </summary>
    const float RaisedDegrees = 24;
    const float SwingSeconds = 0.34f;
    /// <summary>
    /// A share of the swing, not seconds: 0.06 of 0.34 s is about 0.02 s. It places both the lowest
    /// key of the curve and the call to Strike, which keeps the sound and crumbs on the moment of
    /// impact.
    /// </summary>
    const float StrikeShare = 0.06f;

    /// <summary>
    /// Used once as it is and once negated, so the two corners span 4.7 by 6.6 units, centred on
    /// the world's origin.
    /// </summary>
    static readonly Vector3 SpawnCorner = new(2.35f, 0, 3.3f);
    static readonly ParticleEffect Sparks = Effects.Sparks with { Shape = EmitShape.Ring(0.45f), Speed = (10, 20) };

    // The nail sinks at the tap itself, so the swing starts almost down and spends its time on the rebound.
    static readonly Curve Swing = Curve.Smooth(
        (0, 10), (StrikeShare, -5), (0.16f, -4), (0.65f, RaisedDegrees + 12), (1, RaisedDegrees));

    public override string Name => "game_nail";
    public override string Title => "Hammer Nails";
    public override Sprite Icon => MenuIcon.FromSvg("toys/nails/icon.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/nails/workshop.svg", resolution: 0.5f));
        var camera = stage.AimCamera(width: 7.4f, at: new(0, 1, 0.85f), pitch: 46, fieldOfView: 24);
        camera.Lighting.SunDirection = new Vector3(0.5f, -1, 0.3f).Normalized;
        stage.Tabletop(Surface.ShadowCatcher, width: 9, depth: 11);

        var pine = Surface.Wood(Color.White);
        (pine.Grain, pine.Texture) = (Grain.None, VectorArt.Load("toys/nails/pine.svg").Texture);
        var plank = stage.Model("Plank", NailModels.Plank(), pine);

        var nails = Nails(stage.World);
        var board = stage.World.Add(new NailManager
        {
            adsTriggerManager = stage.Ads,
            _hammer = Hammer(stage, plank),
            _hammerRadius = 0.85f,
            _nails = nails,
            _distanceBetweenNails = 1.3f,
            _minSpawnTransform = stage.World.Child("Near Corner", -SpawnCorner),
            _maxSpawnTransform = stage.World.Child("Far Corner", SpawnCorner),
        });
        board.Refilled += () => Sprout(nails);

        var chime = stage.World.Add(new AudioSource { Clip = Sounds.Win });
        foreach (var nail in nails)
        {
            // Sparkles play for the nail that raised the event, but the chime and confetti wait
            // until no nail is left standing. The check includes this nail, so its _isNailed must
            // already be true when the event is raised, or the last nail would not bring the win.
            nail.OnNailedFirstTime += () =>
            {
                Effects.Sparkles.PlayAt(nail.Owner.Position + Vector3.Up * 0.4f, scale: 0.55f);
                if (!nails.All(other => other._isNailed))
                    return;

                chime.Play();
                Effects.Confetti.PlayOnScreen(new(Screen.Width / 2f, 700));
            };
        }
    }

    static Nail[] Nails(SceneObject world)
    {
        var (shank, enamel) = (NailModels.Shank(), NailModels.Enamel());
        var (steel, paint) = (Surface.Metal(Color.Hex(0xC3CCE2)), Surface.Plastic(Color.White));
        var effect = HitEffect();
        return [.. Enumerable.Range(0, NailCount).Select(i =>
        {
            var nail = world.Child("Nail");
            // Sprout reaches this model as the nail's Children[0], so it must stay the first
            // child.
            nail.Model("Look", shank, steel)
                .Add(new MeshView { Mesh = enamel, Material = paint, Tint = Theme.Toys[i % Theme.Toys.Count] });
            return nail.Add(new Nail { _nailEffectTemplate = effect });
        })];
    }

    static Template HitEffect()
    {
        const float PitchPerUnit = 0.45f;

        var rings = NailSounds.Rings;
        return new("Nail Effect", effect =>
        {
            effect.Add(new ParticleEmitter { Effect = Sparks, Scale = 0.9f, PlaysWhenEnabled = true });
            var ring = effect.Add(new AudioSource { Clip = rings.NextTake() });

            // The less of a nail stands out, the higher it rings; its place is known only once it is spawned.
            effect.CallAfter(0, () =>
            {
                // A nail effect spawned 1 unit below NailHeight rings at 1 + 1 * 0.45 = 1.45 times
                // the normal pitch.
                ring.Pitch = 1 + (NailManager.NailHeight - effect.Position.Y) * PitchPerUnit;
                ring.Play();
            });
            effect.DestroyAfter(0.8f);
        });
    }

    static void Sprout(Nail[] nails)
    {
        for (var i = 0; i < nails.Length; i++)
        {
            // Only the look moves, so the nail's own position is untouched. An earlier tween is
            // stopped first, or it would fight the new one over the same height.
            var look = nails[i].Owner.Children[0];
            look.StopTweens();
            look.LocalPosition = Vector3.Down * 1.25f;
            // Each nail starts 0.025 s after the one before: the twelfth waits 0.275 s and is up
            // at 0.575 s.
            look.TweenLocalY(0, 0.3f).With(Ease.OutBack).Delayed(i * 0.025f);
        }
    }

    static Hammer Hammer(Stage stage, SceneObject plank)
    {
        var mount = stage.World.Child("Hammer", new(-0.6f, AimHeight, -5.4f));
        mount.LocalAngles = new(0, 14, 0);
        var wrist = mount.Child("Wrist", NailModels.Wrist);
        // Moving the meshes back by the wrist's offset leaves them where they were modelled, while
        // their turning point becomes the wrist.
        wrist.Model("Head", NailModels.Head(), Surface.Metal(Color.Hex(0xB9C4DE)), -NailModels.Wrist);
        wrist.Model("Handle", NailModels.Handle(), Surface.Plastic(Color.White), -NailModels.Wrist);

        var hammer = mount.Add(new Hammer
        {
            adsTriggerManager = stage.Ads,
            animator = mount.Add(new Animator()),
            _delayTime = 0.14f,
        });
        var blows = NailSounds.Blows;
        // Down needs the Vorla prefix because, inside this class, the plain name Hammer finds the
        // method first.
        hammer.animator.Clips =
        [
            new AnimationClip("Raised").Track(Curve.Constant(RaisedDegrees), Tilt),
            new AnimationClip(Vorla.Hammer.Down, SwingSeconds).Track(Swing, Tilt).At(StrikeShare, Strike),
        ];
        return hammer;

        void Tilt(float degrees) => wrist.LocalAngles = new(0, 0, -degrees);

        void Strike()
        {
            // The take is chosen before the sound is played, so that each blow can use its own.
            hammer._audioClip = blows.NextTake();
            hammer.PlayHammerSound();
            plank.PunchPosition(Vector3.Down * 0.06f, 0.2f);
            Effects.Crumbs.PlayAt(mount.Position with { Y = NailModels.PlankSize.Y }, scale: 0.5f, Theme.LightWood);
        }
    }
}
