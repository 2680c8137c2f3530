namespace Vorla.BubbleBall;

/// <summary>A ball of bubbles: squeeze one, and all the others swell in a surprise colour.</summary>
public sealed class BallController : VariantSelector
{
    const float RisenWeight = 100;
    const float SwellSeconds = 0.5f;

    readonly List<Material> materials = [];
    bool isRotateByMouse;
    Vector2 startPos;
    Vector3 startAngles;

    /// <summary>Raised with the spot under the finger whenever it comes onto another bubble.</summary>
    public event Action<Vector3>? BubblePressed;

    public static BallController? Instance { get; private set; }

    /// <summary>The bubbles' material, of which each gets a copy.</summary>
    public required Material material { get; init; }

    public required AudioClip[] clickBubbleClip { get; init; }
    public required AudioClip dragBubbleClip { get; set; }

    /// <summary>Degrees a second about each of its axes, while it turns by itself.</summary>
    public float speed { get; init; } = 100;

    /// <summary>Degrees for each pixel of a drag.</summary>
    public float sentitive { get; init; } = 0.05f;

    public bool isRotate { get; set; }

    /// <summary>The bubbles. Each has a name of its own, and its collider on a child.</summary>
    public List<MeshView> meshes { get; private set; } = [];

    public string currentMeshSelected { get; private set; } = "";
    public Color defaultColor { get; private set; }
    public Color upColor { get; private set; }

    protected override string StorageKey => "bubble_unlocked";

    public static void ChangeColor(Material bubble, Color color) => bubble.Set(Material.BaseColor, color);

    public static void UpMesh(MeshView mesh) => Swell(mesh, RisenWeight);

    public static void DownMesh(MeshView mesh) => Swell(mesh, 0);

    public void Initialized()
    {
        foreach (var mesh in meshes)
            materials.Add(mesh.Material = material.Copy());

        SetDefaultColor();
    }

    public void SetColor(int index, Color color)
    {
        if (!isUnlocked[index])
        {
            adsTriggerManager.ShowRewardedAds(() => OnWatchAdsFinished(index, color));
            return;
        }

        // The tap on a colour's button belongs to the frame and reaches no bubble, so the ball takes it at once.
        TakeColor(color);
        SetDefaultColor();
        curIndex = index;
        Row.Highlight(index);
    }

    public void OnWatchAdsFinished(int index, Color color)
    {
        TakeColor(color);
        Choose(index);
        SetDefaultColor();
    }

    public void SetDefaultColor()
    {
        foreach (var bubble in materials)
            ChangeColor(bubble, defaultColor);
    }

    public void ProcessBubble()
    {
        for (var i = 0; i < meshes.Count; i++)
        {
            var isPressed = meshes[i].Owner.Name == currentMeshSelected;
            ChangeColor(materials[i], isPressed ? defaultColor : upColor);
            if (isPressed)
                DownMesh(meshes[i]);
            else
                UpMesh(meshes[i]);
        }
    }

    public void EndProcess()
    {
        // This runs in every frame of a drag beside the ball, and bubbles that kept setting off anew would never land.
        if (currentMeshSelected != "")
            meshes.ForEach(DownMesh);

        currentMeshSelected = "";
        SetDefaultColor();
    }

    protected override void OnCreated()
    {
        Instance = this;
        meshes = Owner.AllBelow<MeshView>().FindAll(view => view.Mesh.BlendShapes.Count > 0);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (isRotate)
            Owner.LocalRotation *= Quaternion.FromAngles(new Vector3(speed * Clock.Delta));

        if (Input.PointerPressed)
            Press();

        if (Input.PointerHeld)
            Hold();

        if (Input.PointerReleased)
        {
            isRotateByMouse = false;
            EndProcess();
        }
    }

    static bool IsOnBubble(out RayHit hit) => Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out hit);

    static void Swell(MeshView mesh, float weight)
    {
        mesh.Owner.StopTweens();
        if (mesh.GetBlendWeight(0) != weight)
            mesh.TweenBlendWeight(0, weight, SwellSeconds);
    }

    void TakeColor(Color color) => (defaultColor, upColor) = (color, Color.Hsv(Chance.Value, Chance.Value, Chance.Value));

    void Press()
    {
        // All three angles are kept: read back past the pole, z would flip by half a turn in every frame.
        (startPos, startAngles) = (Input.PointerPosition, Owner.LocalAngles);
        if (IsOnBubble(out _) || isRotate)
            SoundManager.Instance.PlayerSound(clickBubbleClip.NextTake());
        else
            isRotateByMouse = !TouchManager.IsPointerOverUIObject();
    }

    void Hold()
    {
        adsTriggerManager.TriggerContinueScreen();
        if (adsTriggerManager.waitingForInput)
            return;

        if (IsOnBubble(out var hit))
        {
            Squeeze(hit);
            return;
        }

        EndProcess();
        var turn = (Input.PointerPosition - startPos) * sentitive;
        if (isRotateByMouse)
            Owner.LocalAngles = startAngles - new Vector3(turn.Y, turn.X, 0);
    }

    void Squeeze(RayHit hit)
    {
        isRotateByMouse = false;
        var name = hit.Object.Parent!.Name;
        if (name == currentMeshSelected)
            return;

        currentMeshSelected = name;
        ProcessBubble();
        SoundManager.Instance.PlayerSound(dragBubbleClip);
        BubblePressed?.Invoke(hit.Point);
    }
}
