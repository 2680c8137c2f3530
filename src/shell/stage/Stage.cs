namespace Vorla;

/// <summary>
/// What a game's scene is built on. It comes with the back button, the title and the ad pacing, and offers the rest
/// of the shared frame, a camera and a backdrop in a line each.
/// </summary>
public sealed class Stage
{
    /// <summary>The pixels at the bottom of the screen that belong to the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>The screen between the top buttons and the variant row.</summary>
    public static readonly Rect PlayArea = Rect.Between(new(0, BannerHeight + VariantRow.Height), new(1080, 1740));

    const float CornerInset = 30;
    const int ScreensOrder = 10;
    const int FrameOrder = 20;

    public Stage(Scene scene, string title)
    {
        Effects.Prepare();
        Scene = scene;
        World = new SceneObject("World");
        Behind = UiCanvas.Create("Behind", behindScene: true);
        Canvas = UiCanvas.Create("Canvas");
        Screens = UiCanvas.Create("Screens", ScreensOrder);
        Ads = ContinueScreen.Build(UiCanvas.Create("Pacing", ScreensOrder + 1));
        Frame = UiCanvas.Create("Frame", FrameOrder);
        Frame.Get<UiCanvas>()!.BlocksFingers = true;
        Title = Frame.Heading("Title", title, UiRect.Pinned(Align.Top, 660, Widgets.ButtonSize, y: -CornerInset));
        Back = BuildBackButton();
    }

    public Scene Scene { get; }

    /// <summary>The parent of the scene's objects in the world.</summary>
    public SceneObject World { get; }

    /// <summary>The canvas behind the world.</summary>
    public SceneObject Behind { get; }

    /// <summary>The canvas over the world, for flat toys and a game's own controls.</summary>
    public SceneObject Canvas { get; }

    /// <summary>The canvas for a game's modal screens. The continue screen covers it.</summary>
    public SceneObject Screens { get; }

    /// <summary>The topmost canvas: what is on it stays usable over any screen.</summary>
    public SceneObject Frame { get; }

    public AdsTriggerManager Ads { get; }

    public BackToMainMenuUI Back { get; }

    /// <summary>The text at the top centre. A game with levels makes it the level label.</summary>
    public UiText Title { get; }

    /// <summary>The place of a round button at the top right; each further row is one below.</summary>
    public static UiRect CornerButton(int row = 0) => UiRect.Pinned(
        Align.TopRight, Widgets.ButtonSize, Widgets.ButtonSize, -CornerInset, -CornerInset - row * 146);

    /// <summary>Wallpaper in one of the theme's backdrop colours.</summary>
    public UiImage Backdrop(Color color) => Backdrop(Backdrops.Wallpaper(color));

    /// <summary>A picture without see-through parts, stretched behind everything.</summary>
    public UiImage Backdrop(Sprite picture) =>
        Behind.Ui("Backdrop", UiRect.Fill(), new UiImage { Sprite = picture, Blend = Blend.Opaque });

    /// <summary>A table whose top is at y = 0. <see cref="Surface.ShadowCatcher"/> makes the backdrop serve as one.</summary>
    public SceneObject Tabletop(Material surface, float width = 40, float depth = 40) =>
        World.Scenery("Tabletop", Shapes.Plane(width, depth), surface);

    public SceneObject Model(string name, Mesh mesh, Material material, Vector3 position = default) =>
        World.Model(name, mesh, material, position);

    /// <summary>A camera that sees <paramref name="width"/> units across at a point in the middle of the screen.</summary>
    /// <param name="width">In world units.</param>
    /// <param name="at">The point that it looks at.</param>
    /// <param name="pitch">Degrees: 0 looks along z, 90 straight down.</param>
    /// <param name="fieldOfView">Degrees from the bottom of the screen to its top.</param>
    public Camera AimCamera(float width, Vector3 at = default, float pitch = 0, float fieldOfView = 35)
    {
        var rotation = Quaternion.FromAngles(pitch, 0, 0);
        var position = AimedFrom(width, at, pitch, fieldOfView);
        var distance = (position - at).Length();
        var mount = new SceneObject("Camera") { Rotation = rotation, Position = position };
        return mount.Add(new Camera { FieldOfView = fieldOfView, Near = distance / 30, Far = distance * 10 });
    }

    /// <summary>
    /// Where a camera of <see cref="AimCamera"/>'s pitch and field stands to see <paramref name="width"/> units across
    /// at <paramref name="at"/>: for a scene that reframes as its toy grows or shrinks.
    /// </summary>
    public static Vector3 AimedFrom(float width, Vector3 at, float pitch, float fieldOfView)
    {
        var halfHeight = width * Screen.Height / Screen.Width / 2;
        var distance = halfHeight * Maths.Cos(fieldOfView / 2) / Maths.Sin(fieldOfView / 2);
        return at + Quaternion.FromAngles(pitch, 0, 0) * Vector3.Back * distance;
    }

    /// <summary>A camera without perspective, facing the origin. At the default size a unit is 100 pixels.</summary>
    public Camera FlatCamera(float halfHeight = 9.6f) => new SceneObject("Camera") { Position = new(0, 0, -10) }
        .Add(new Camera { Orthographic = true, OrthographicSize = halfHeight });

    /// <summary>The row of variant buttons above the banner.</summary>
    public VariantRow Variants(params IEnumerable<Sprite> pictures) =>
        new(Frame, UiRect.Pinned(Align.Bottom, Screen.Width, VariantRow.Height, y: BannerHeight), [.. pictures]);

    /// <summary>One short line that tells the gesture, with its middle that many pixels above the screen's bottom.</summary>
    public SceneObject Caption(string text, float height = 1690)
    {
        const float textSize = 38;
        var rect = UiRect.At(Align.Bottom, Font.Bold.Width(text) * textSize + 76, 72, y: height);
        var caption = Canvas.Picture("Caption", Plates.Rounded, rect, Theme.Ink.WithAlpha(0.62f)).Owner;
        caption.Label("Text", text, UiRect.Fill(), textSize, Color.White);
        return caption;
    }

    /// <summary>The button "Hint", with a video badge, at the top right unless placed. It pulses when neglected.</summary>
    public UiButton HintButton(Action clicked, UiRect? rect = null)
    {
        var mount = Canvas.Ui("Hint Mount", rect ?? CornerButton());
        var size = mount.UiRect.Size;
        var button = mount.RoundButton("Hint", Symbols.Bulb, Theme.Tangerine, UiRect.Centered(size.X, size.Y), clicked);
        button.Owner.VideoBadge();

        var animator = mount.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Rest").Track(Curve.Constant(1), Swell),
                new AnimationClip("Pulse", 1.1f).Track(Curve.Smooth(1, 1.18f, 1.04f, 1.18f, 1, 1), Swell).Looping(),
            ],
            Transitions =
            [
                Transition.OnFlag(Vorla.HintButton.FocusHint, true, to: "Pulse", from: "Rest"),
                Transition.OnFlag(Vorla.HintButton.FocusHint, false, to: "Rest", from: "Pulse"),
            ],
        });
        mount.Add(new HintButton { animator = animator, adsTriggerManager = Ads });
        return button;

        void Swell(float scale) => button.Owner.Parent!.LocalScale = new(scale);
    }

    /// <summary>The hidden screen of a won level. Its button "Next" hides it and then runs the action.</summary>
    /// <param name="next">What follows the level.</param>
    /// <param name="title">The words on its ribbon.</param>
    /// <param name="playsJingle">False for a game that plays a win sound of its own.</param>
    public SceneObject Completion(Action next, string title = "Well done!", bool playsJingle = true) =>
        CompletionScreen.Build(Screens, title, next, playsJingle);

    BackToMainMenuUI BuildBackButton()
    {
        var rect = UiRect.Pinned(Align.TopLeft, Widgets.ButtonSize, Widgets.ButtonSize, CornerInset, -CornerInset);
        var button = Frame.RoundButton("Back", Symbols.Back, Theme.Coral, rect);
        button.Owner.Require<PressFeedback>().Click = null;

        var back = button.Owner.Add(new BackToMainMenuUI { clickClip = Sounds.UiClick });
        button.Clicked += back.LoadMainMenu;
        return back;
    }
}
