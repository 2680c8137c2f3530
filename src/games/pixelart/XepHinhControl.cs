/*
 * Turns each frame's pointer state into painting on the open picture. OnFrame tracks the press and
 * calls PaintAt on a release or during a hold; PaintAt sends a ray from the main camera to Paint2D
 * or Paint3D, by the picture's kind. Their result decides the sound and whether the bomb is spent.
 * Flat cells have their unlock event raised here, while cubes raise their own in UnlockPiece.
 */
namespace Vorla.PixelArt;

/// <summary>
/// The finger on the picture: a tap or a release paints the piece under it, a still hold of 0.3 s on the selected
/// number paints every piece the finger then passes over, and an armed bomb paints all round the piece it hits.
/// </summary>
public sealed class XepHinhControl : Component
{
    const float HoldSeconds = 0.3f;
    const float StillPixels = 30;
    const float BombRadius2D = 3;
    /// <summary>The 3D bomb's reach and sweep, in cubes: one and a half cubes round the hit one, swept one cube deep.</summary>
    const float BombRadius3D = 1.5f;
    const float BombSweep3D = 1;

    /// <summary>Paint ticks come no closer together than this.</summary>
    const float TickGapSeconds = 0.045f;

    /// <summary>
    /// The lowest float lets the first tick pass the gap test.
    /// </summary>
    float lastTick = float.MinValue;

    public static XepHinhControl? Instance { get; private set; }

    public required XepHinhSo controller { get; init; }

    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The soft clicks of paint going on, one picked at random each time.</summary>
    public AudioClip[] paintSounds { get; init; } = [];

    public AudioClip[]? bombSound { get; init; }

    public bool isMouseDown { get; private set; }

    public bool isLongClick { get; private set; }

    /// <summary>
    /// Reach of the last bomb, in cells for a flat picture but in world units for a model.
    /// </summary>
    public float bombRadius { get; private set; } = 0.1f;

    public Vector2 hit_point { get; private set; }

    public float timer { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        // A newer instance that has already taken the place is left alone.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        // Lifting the finger ends a long press wherever it is lifted.
        if (Input.PointerReleased)
            isLongClick = false;

        if (TouchManager.IsPointerOverUIObject() || adsTriggerManager.waitingForInput || !controller.IsReady
            || Input.Touches.Length > 1)
        {
            // With the press forgotten, the finger that stays down cannot begin a hold until a new
            // press.
            if (Input.Touches.Length > 1)
                isMouseDown = isLongClick = false;
            return;
        }

        var pointer = Input.PointerPosition;
        if (Input.PointerPressed)
        {
            if (!TutorialController.isTutorial)
                adsTriggerManager.TriggerContinueScreen();
            // Read again because the call above may have begun a wait; the press is then not
            // recorded.
            if (adsTriggerManager.waitingForInput)
                return;
            timer = 0;
            isMouseDown = true;
            hit_point = pointer;
        }

        // Straying clears the press for good, so moving back does not revive it; a hold already
        // running is not stopped by this.
        if (Input.PointerReleased || Vector2.Distance(pointer, hit_point) > StillPixels)
            isMouseDown = false;

        if (Input.PointerReleased)
        {
            PaintAt(pointer);
            return;
        }

        isLongClick = Input.PointerHeld && IsLongClick(pointer);
        if (isLongClick)
            PaintAt(pointer);
    }

    bool IsLongClick(Vector2 pointer)
    {
        // A running hold skips the tests below, which lets the finger leave its starting place and
        // number.
        if (isLongClick)
        {
            timer += Clock.Delta;
            return true;
        }

        if (!isMouseDown || !IsOverSelectedNumber(pointer) || Vector2.Distance(pointer, hit_point) >= StillPixels)
            return false;
        // Time off the number is not counted, nor does it reset the timer. Frames of 0.125 s add
        // up to 0.125, 0.25, 0.375, so the third starts the hold.
        timer += Clock.Delta;
        return timer > HoldSeconds;
    }

    bool IsOverSelectedNumber(Vector2 pointer)
    {
        if (controller.mainCamera is not { } camera)
            return false;
        var ray = camera.RayThrough(pointer);
        if (XepHinhSo.hasModel3D)
            return controller.OpenModel?.CubeAt(ray) is { } cube && cube.number == controller.numberSelected;
        // The pair pattern fails on null, so a missing board or a ray that meets no cell gives
        // false.
        return controller.currentXepHinhSo2D?.CellAt(ray) is var (block, triangle)
            && block.CheckPixelCorrectWithNumber(triangle, true) is not null;
    }

    void PaintAt(Vector2 pointer)
    {
        if (controller.mainCamera is not { } camera)
            return;
        var ray = camera.RayThrough(pointer);
        var bomb = UIPixelColor.Instance is { hasBomb: true };
        var painted = XepHinhSo.hasModel3D ? Paint3D(ray, bomb) : Paint2D(ray, bomb);
        // Zero keeps an armed bomb for another try; -1 goes on, so a bomb that hit only painted
        // cells is still spent.
        if (painted == 0)
            return;

        if (bomb)
        {
            SoundManager.Instance?.PlayerSound(bombSound?.NextTake());
            // Spent only after painting, because UnlockPiece refuses cubes of other numbers once
            // no bomb is armed.
            UIPixelColor.Instance!.SpendBomb();
        }
        else if (Clock.Now - lastTick >= TickGapSeconds && paintSounds.Length > 0)
        {
            // At 60 frames a second, steady painting clicks on every third frame, about 0.05 s
            // apart.
            lastTick = Clock.Now;
            SoundManager.Instance?.PlayerSound(paintSounds.NextTake());
        }
    }

    /// <summary>How many cells were painted; -1 for a bomb that went off on cells painted before.</summary>
    int Paint2D(Ray ray, bool bomb)
    {
        var board = controller.currentXepHinhSo2D;
        if (board?.CellAt(ray) is not var (block, triangle))
            return 0;

        if (!bomb)
        {
            var cell = block.CheckPixelCorrectWithNumber(triangle, true);
            if (cell is null || cell.isUnlock)
                return 0;
            board.Paint(cell);
            XepHinhSo.RaiseUnlockPiece(controller.numberSelected, "");
            return 1;
        }

        bombRadius = BombRadius2D;
        var centre = block.GetCenterPoint(triangle);
        var r = (int)bombRadius;
        var painted = -1;
        for (var j = r; j >= -r; j--)
        {
            for (var k = -r; k <= r; k++)
            {
                var sample = new Vector3(centre.X + 0.1f * k, centre.Y + 0.1f, centre.Z + 0.1f * j);
                // The 0.1 lift in Y counts towards the distance: offsets 2 and 1 give 0.1·√6,
                // about 0.245, within 0.3; offsets 3 and 0 give about 0.316 and are skipped.
                if (Vector3.Distance(sample, centre) > 0.1f * bombRadius || board.CellAt(sample) is not var (hit, index))
                    continue;
                var cell = hit.CheckPixelCorrectWithNumber(index, false);
                if (cell is null || cell.isUnlock)
                    continue;
                board.Paint(cell);
                // Reports the cell's own number, as a bomb also paints numbers that are not
                // selected.
                XepHinhSo.RaiseUnlockPiece(cell.colorNumber, "");
                // The first painted cell turns -1 into 1, and later ones add one each.
                painted = Math.Max(painted, 0) + 1;
            }
        }
        return painted;
    }

    int Paint3D(Ray ray, bool bomb)
    {
        var model = controller.OpenModel;
        if (model?.CubeAt(ray) is not { } hit)
            return 0;

        if (!bomb)
        {
            // UnlockPiece returns nothing and may refuse the cube, so the flag before and after
            // tells whether it was painted.
            var before = hit.isUnlock;
            hit.UnlockPiece(true);
            return !before && hit.isUnlock ? 1 : 0;
        }

        var cube = model.Owner.Scale.X;
        bombRadius = BombRadius3D * cube;
        var start = model.Owner.PointToWorld(hit.Place);
        var end = start + model.Owner.Forward * (BombSweep3D * cube);
        var half = cube * 0.5f;
        // Walks a copy, so a listener to the unlock event may change the list without breaking the
        // loop.
        foreach (var piece in model.Cubes.ToArray())
        {
            var centre = model.Owner.PointToWorld(piece.Place);
            // The limit is 1.5 + 0.5 = 2 cubes from the swept line: a cube 1 aside and 1 up lies
            // at 1.41 and is painted, one at 2 and 1 lies at 2.24 and is not.
            if (DistanceToSegment(centre, start, end) <= bombRadius + half)
                piece.UnlockPiece(true);
        }
        return -1;
    }

    static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var t = Maths.Saturate(Vector3.Dot(point - a, along) / along.LengthSquared());
        return Vector3.Distance(point, a + along * t);
    }
}
