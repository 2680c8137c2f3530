/*
 * Builds the whole buddy under one root object and hands back the pieces other code steers. Build
 * makes the torso first, because the head, arms and legs all hinge to its Body2D, then collects
 * limbs, ropes and anchors in lists and dictionaries that fill the JointPart and the returned Rig.
 * Part creates each body with one hidden or shown look per entry of BuddySkin.All, Looks finds
 * those looks again by name, and Face and MouthClips make the moods and the animation of their
 * mouths.
 */
namespace Vorla.RagdollBuddy;

/// <summary>Sews the buddy together: six parts on hinges, two ropes, six faces and the limb pins.</summary>
static class BuddyRig
{
    public const int Layer = 8;

    /// <summary>
    /// Set on each part so that ColoredBall, which sorts its contacts by this tag, knows it has
    /// struck the buddy.
    /// </summary>
    const string PlayerTag = "Player";
    /// <summary>
    /// Gaps between these orders leave room for layers in between: a part's bruise takes its order
    /// + 1, the ropes take ArmOrder - 1 = 29, between torso and arms, and the face uses 45 to 47,
    /// just below the helmet's 48.
    /// </summary>
    const int LegOrder = 10;
    const int TorsoOrder = 20;
    const int ArmOrder = 30;
    const int HeadOrder = 40;
    const int FaceOrder = 45;
    const int HatOrder = 48;

    static readonly Vector2 TorsoSize = new(1.9f, 2.6f);
    const float HeadRadius = 1.08f;
    static readonly Vector2 ArmSize = new(0.62f, 2.0f);
    static readonly Vector2 LegSize = new(0.74f, 2.0f);
    const float ArmRaise = 40;

    /// <summary>Where a hand meets its rope, from the arm's middle.</summary>
    static readonly Vector3 Hand = new(0, 0.85f, 0);
    static readonly Vector3 Shoulder = new(0, -0.85f, 0);
    static readonly Vector3 Hip = new(0, 0.8f, 0);

    /// <summary>
    /// Pins and Ropes refer to the same two hand joints, so a change made through one shows in the
    /// other. RopeViews is a single object carrying the lines of both ropes.
    /// </summary>
    public sealed record Rig(
        SceneObject Root,
        List<BodyPart> Parts,
        BuddyEmotionController Face,
        JointPart Pins,
        JointedTuple[] Ropes,
        SceneObject RopeViews);

    public static Rig Build(SceneObject world, Vector3 at, float scale, float hookHeight, float hookGap)
    {
        var root = world.Child("Buddy", at);
        root.Layer = Layer;
        root.LocalScale = new(scale);
        var skins = BuddySkin.All;

        var torso = Part(root, "Torso", Vector3.Zero, 0, 2.4f, TorsoOrder, skins.Select(BuddyPictures.Torso));
        torso.Add(new CapsuleCollider2D { Size = TorsoSize, Friction = 0.6f });
        var torsoBody = torso.Require<Body2D>();
        var center = torso.Add(new CenterOfMass());
        var body = torso.Add(new BuddyBody { bodyPartType = BodyPartType.Body, center = center, looks = Looks(torso) });

        var head = Part(root, "Head", new(0, 2.3f, 0), 0, 1.0f, HeadOrder, skins.Select(BuddyPictures.Head));
        head.Add(new CircleCollider2D { Radius = HeadRadius, Friction = 0.6f });
        var headAnchor = head.Child("Neck", new(0, -1.02f, 0));
        head.Add(new HingeJoint2D { Connected = torsoBody, Anchor = headAnchor.LocalPosition.XY, Limits = (-35, 35) });
        // Works beside the hinge: the hinge holds the neck in place and stops the head at 35
        // degrees either way, while this soft joint springs it back towards its built pose.
        var neck = head.Add(new FixedJoint2D { Connected = torsoBody, Frequency = 2.5f, DampingRatio = 0.7f });
        var hat = head.Child("Helmet", new(0, 1.3f, 0));
        hat.Add(new SpriteView { Sprite = BuddyPictures.Helmet, SortingOrder = HatOrder });
        hat.Active = false;
        var face = Face(head);
        var headPart = head.Add(new BodyPart { bodyPartType = BodyPartType.Head, looks = Looks(head) });

        var parts = new List<BodyPart> { headPart, body };
        var pins = new Dictionary<BodyPartType, TargetJoint2D>();
        var ropes = new List<JointedTuple>();
        var ropeViews = root.Child("Ropes");
        var anchors = new Dictionary<BodyPartType, SceneObject>();
        foreach (var side in (float[])[-1, 1])
        {
            var type = side < 0 ? BodyPartType.LeftHand : BodyPartType.RightHand;
            var shoulder = new Vector2(0.78f * side, 0.85f);
            var direction = Vector2.Polar(90 + ArmRaise * -side, 1);
            // The arm's middle lies 0.85 from the shoulder along the arm, matching the Shoulder
            // anchor at -0.85, so the hinge starts unstrained. For the right arm, side 1 gives a
            // direction of 50 degrees and a turn of -40, which puts the middle near (1.33, 1.50)
            // and the anchor back on (0.78, 0.85). Changing one 0.85 means changing the other.
            var arm = Part(root, side < 0 ? "Left Arm" : "Right Arm", (shoulder + direction * 0.85f).WithZ(), ArmRaise * -side,
                0.35f, ArmOrder, skins.Select(BuddyPictures.Arm));
            arm.Add(new CapsuleCollider2D { Size = ArmSize, Friction = 0.6f });
            anchors[type] = arm.Child("Shoulder", Shoulder);
            arm.Add(new HingeJoint2D { Connected = torsoBody, Anchor = Shoulder.XY, Limits = (-110, 110) });
            parts.Add(arm.Add(new BodyPart { bodyPartType = type, looks = Looks(arm) }));

            var handAt = arm.PointToWorld(Hand);
            // Anchor is in the arm's own space and Target in world space. Both start at the same
            // hand point, so the rope has nothing to correct at first and does not jerk the arm.
            var rope = arm.Add(new TargetJoint2D
            {
                Anchor = Hand.XY,
                Target = handAt.XY,
                Frequency = 2.2f,
                DampingRatio = 0.35f,
                MaxForce = 260,
            });
            pins[type] = rope;
            ropes.Add(new(world.Child("Rope End", handAt), rope));
            var line = ropeViews.Add(new LineView
            {
                Points = [Vector3.Zero, Vector3.Zero],
                Width = 0.09f,
                Color = Color.Hex(0xB0895A),
                SortingOrder = ArmOrder - 1,
            });
            ropeViews.Add(new RopeView { line = line, hook = new(hookGap * side, hookHeight, 0), holds = arm, at = Hand });
        }

        foreach (var side in (float[])[-1, 1])
        {
            var type = side < 0 ? BodyPartType.LeftFoot : BodyPartType.RightFoot;
            // The 4 degree tilt, mirrored by side, spreads the feet. The hip anchor lands near
            // (0.46, -1.20) on the right, just inside the torso's lower edge at -1.3.
            var leg = Part(root, side < 0 ? "Left Leg" : "Right Leg", new(0.52f * side, -2.0f, 0), 4 * side, 0.45f, LegOrder,
                skins.Select(BuddyPictures.Leg));
            leg.Add(new CapsuleCollider2D { Size = LegSize, Friction = 0.7f });
            anchors[type] = leg.Child("Hip", Hip);
            leg.Add(new HingeJoint2D { Connected = torsoBody, Anchor = Hip.XY, Limits = (-70, 70) });
            foreach (var look in Looks(leg))
                look.FlipX = side > 0;
            parts.Add(leg.Add(new BodyPart { bodyPartType = type, looks = Looks(leg) }));
        }

        var pull = torso.Add(new TargetJoint2D { Frequency = 4, DampingRatio = 0.9f, MaxForce = 300 });
        var jointPart = root.Add(new JointPart
        {
            targetBodyToHead = pull,
            fixedJointOfHead = neck,
            headAnchor = headAnchor,
            handLAnchor = anchors[BodyPartType.LeftHand],
            handRAnchor = anchors[BodyPartType.RightHand],
            footLAnchor = anchors[BodyPartType.LeftFoot],
            footRAnchor = anchors[BodyPartType.RightFoot],
            limbPins = pins,
        });

        // The armour's helmet is worn while the torso wears the armour.
        var armour = Array.FindIndex(skins, skin => skin.IsArmour);
        // The index found in BuddySkin.All is used on the torso's looks, so both must keep the
        // same order. With no armour skin, FindIndex gives -1 and this line throws.
        Looks(torso)[armour].Owner.Add(new SkinArmor { hat = hat });
        return new(root, parts, face, jointPart, [.. ropes], ropeViews);
    }

    /// <summary>
    /// Expects looks in the order of BuddySkin.All, since the number in each child's name is the
    /// skin's index. Each look owns its bruise, so hiding a skin hides the bruise with it.
    /// </summary>
    static SceneObject Part(
        SceneObject root, string name, Vector3 at, float degrees, float mass, int order, IEnumerable<Sprite> looks)
    {
        var part = root.Child(name, at);
        part.LocalAngles = new(0, 0, degrees);
        part.Tag = PlayerTag;
        part.Add(new Body2D { Mass = mass, Drag = 0.25f, AngularDrag = 1.5f, Continuous = true });
        var index = 0;
        foreach (var sprite in looks)
        {
            var look = part.Child($"Skin {index++}");
            var bruise = look.Child("Bruise", new(0.1f, 0.1f, 0));
            bruise.Add(new SpriteView { Sprite = BuddyPictures.Bruise, SortingOrder = order + 1, Size = new(0.8f, 0.66f) });
            bruise.Active = false;
            look.Add(new SpriteView { Sprite = sprite, SortingOrder = order });
            // The name above has already raised index, so the first look, "Skin 0", sees 1 here
            // and is the one left showing.
            look.Active = index == 1;
        }

        return part;
    }

    /// <summary>
    /// Picks children by the name prefix given in Part, which leaves out others such as the neck,
    /// helmet and face. Renaming the looks there would leave this array empty.
    /// </summary>
    static SpriteView[] Looks(SceneObject part) =>
        [.. part.Children.Where(child => child.Name.StartsWith("Skin ")).Select(child => child.Require<SpriteView>())];

    static BuddyEmotionController Face(SceneObject head)
    {
        var face = head.Child("Face", new(0, -0.1f, 0));
        var bruise = face.Child("Face Bruise", new(0, 0.15f, 0));
        bruise.Add(new SpriteView { Sprite = BuddyPictures.FaceBruise, SortingOrder = FaceOrder + 2 });
        bruise.Active = false;

        // The order matters: the controller below takes its faces from this list by position, 0
        // for laugh to 5 for pained.
        var moods = (string[])["laugh", "smile", "cautious", "sad", "yelling", "pained"];
        var faces = moods.Select(mood =>
        {
            var look = face.Child(mood);
            var eyes = look.Child("Eyes", new(0, 0.12f, 0));
            eyes.Add(new SpriteView { Sprite = BuddyPictures.Eyes(mood), SortingOrder = FaceOrder });
            var mouth = look.Child("Mouth", new(0, -0.38f, 0));
            mouth.Add(new SpriteView { Sprite = BuddyPictures.Mouth(mood), SortingOrder = FaceOrder + 1 });
            look.Active = false;
            return look.Add(new BuddyEmotion { eyes = eyes, mouth = mouth });
        }).ToArray();

        face.Add(new Animator { Clips = MouthClips(faces) });
        return face.Add(new BuddyEmotionController
        {
            laugh = faces[0],
            smile = faces[1],
            cautious = faces[2],
            sad = faces[3],
            yelling = faces[4],
            pained = faces[5],
            bruise = bruise,
        });
    }

    /// <summary>Chatter, a gape and a quiver, each a second long at speed 1, stretching every face's mouth.</summary>
    static AnimationClip[] MouthClips(BuddyEmotion[] faces)
    {
        // Each speaking curve starts and ends at 1, the value Rest holds, so the mouth does not
        // jump when a clip hands over.
        return
        [
            new AnimationClip("Rest").Track(Curve.Constant(1), Open),
            new AnimationClip("Speak 1", 1).Track(Curve.Smooth(1, 0.35f, 1.35f, 0.4f, 1.3f, 0.35f, 1.25f, 1), Open).Then("Rest"),
            new AnimationClip("Speak 2", 1).Track(Curve.Smooth(1, 1.8f, 1.65f, 1.8f, 1.6f, 1), Open).Then("Rest"),
            new AnimationClip("Speak 3", 1)
                .Track(Curve.Smooth(1, 1.6f, 1.2f, 1.65f, 1.15f, 1.6f, 1.2f, 1.55f, 1), Open).Then("Rest"),
        ];

        // Width follows only 30% of the stretch: 1.8 makes a mouth 1.8 tall and 1.24 wide, and 1
        // restores its built size. All faces are scaled, hidden ones too, so a mood change in
        // mid-speech keeps the mouth's shape.
        void Open(float stretch)
        {
            var scale = new Vector3(1 + (stretch - 1) * 0.3f, stretch, 1);
            foreach (var face in faces)
                face.Mouth.LocalScale = scale;
        }
    }
}
