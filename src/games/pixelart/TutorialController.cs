namespace Vorla.PixelArt;

/// <summary>
/// The first visit's walk-through: zoom in, choose number 2, tap a cell of it, then hold and drag over more. Hands
/// point at the zoom button, at number 2 in the colour list and at real pieces of number 2.
/// </summary>
public sealed class TutorialController : Component
{
    const float BobPixels = 26;
    const float BobSeconds = 0.8f;
    const float LateZoomSeconds = 0.1f;

    float bobStarted;
    bool started;

    /// <summary>Whether the walk-through runs. Tools, pans and turns wait for it.</summary>
    public static bool isTutorial { get; private set; }

    public static TutorialController? Intances { get; private set; }

    /// <summary>Whether the walk-through has reached the colour list, which then shows over its panel.</summary>
    public static bool ShowsColourList => Intances is { started: true, step: > 0 } || Intances?.contentHandChoose.Active == true;

    public required XepHinhSo controller { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required UIPixelColor ui { get; init; }

    /// <summary>The full-screen area in which the hands are placed.</summary>
    public required UiRect content { get; init; }

    public required SceneObject contentHand { get; init; }
    public required SceneObject contentHandChoose { get; init; }
    public SceneObject? contentHandTab { get; init; }
    public SceneObject? contentHandLongTab { get; init; }
    public SceneObject? contentHandTab3D { get; init; }
    public SceneObject? contentHandLongTab3D { get; init; }
    public required SceneObject contentTextMess { get; init; }
    public required UiText textMessage { get; init; }

    /// <summary>The button that the first hand points at.</summary>
    public required SceneObject zoomButton { get; init; }

    /// <summary>The picture strip, hidden until the walk-through is over.</summary>
    public SceneObject? group { get; init; }

    public Vector3 positionHandTab_Tutorial { get; private set; }
    public Vector3 positionHandLongTab_Tutorial { get; private set; }

    public int numberSelected { get; init; } = 2;
    public int nextTabCount { get; init; } = 1;
    public int nextLongTabCount { get; init; } = 4;

    public int count { get; private set; }

    public int step { get; private set; }

    /// <summary>The tap hand of the open picture's kind.</summary>
    SceneObject? TapHand => XepHinhSo.hasModel3D ? contentHandTab3D : contentHandTab;

    /// <summary>The hold hand of the open picture's kind.</summary>
    SceneObject? HoldHand => XepHinhSo.hasModel3D ? contentHandLongTab3D : contentHandLongTab;

    public void CameraZoom()
    {
        if (isTutorial)
            ShowChooseStep();
    }

    /// <summary>The zoom step, a moment later, for a walk-through that begins with the view already close.</summary>
    public void CameraZoomCorotine() => Owner.CallAfter(LateZoomSeconds, ShowChooseStep);

    /// <summary>Deletes this scene's progress files of the open kind.</summary>
    /// <remarks>
    /// The walk-through does not call it as it begins: it runs again whenever the stored record is lost, and would then
    /// take with it every picture's progress that the files still hold.
    /// </remarks>
    public void ClearSaveData()
    {
        foreach (var pictureId in controller.paramDic.Keys)
        {
            var file = controller.ProgressFile(pictureId);
            if (DataFolder.Current.Exists(file))
                DataFolder.Current.Delete(file);
        }
    }

    void ShowChooseStep()
    {
        if (contentHandChoose.Active || step > 0)
            return;
        contentHand.Active = false;
        contentHandChoose.Active = true;
        Say("Choose number 2");
        ui.contentColorList.Active = true;
        ui.scrollRect.Horizontal = false;
        BringPieceIntoView();
    }

    public void ChooseNumber()
    {
        if (step != 0)
            return;
        Say("Tap all the matched tiles");
        contentHandChoose.Active = false;
        positionHandTab_Tutorial = OpenPiece(near: null) ?? positionHandTab_Tutorial;
        TapHand?.Active = true;
        step = 1;
        Bob();
    }

    public void TabNumber()
    {
        if (step != 1)
            return;
        if (++count < nextTabCount)
            return;
        Say("Hold then drag to color faster");
        positionHandLongTab_Tutorial = OpenPiece(near: positionHandTab_Tutorial) ?? positionHandTab_Tutorial;
        HoldHand?.Active = true;
        TapHand?.Active = false;
        count = 0;
        step = 2;
        Bob();
    }

    public void LongTabNumber()
    {
        if (step != 2)
            return;
        if (++count < nextLongTabCount)
            return;
        HoldHand?.Active = false;
        contentTextMess.Active = false;
        count = 0;
        step = 3;
        adsTriggerManager.ads.ingameAdsCounter = 0;
        isTutorial = false;
        if (ui.buttonZoom is not null)
            ui.buttonZoom.Active = true;
        ui.scrollRect.Horizontal = true;
        if (group is not null)
            group.Active = true;
        if (XepHinhSo.hasModel3D)
            controller.userDatas.hasTutorial3D = false;
        else
            controller.userDatas.hasTutorial2D = false;
        controller.SaveData();
        ui.UpdateUI();
    }

    protected override void OnCreated() => Intances = this;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        isTutorial = true;
        step = 0;
        count = 0;
        contentHand.Active = true;
        contentHandChoose.Active = false;
        foreach (var hand in (SceneObject?[])[contentHandTab, contentHandLongTab, contentHandTab3D, contentHandLongTab3D])
            hand?.Active = false;
        Say(XepHinhSo.hasModel3D ? "Zoom in to start" : "Zoom in to see the numbers");
        ui.contentColorList.Active = false;
        if (group is not null)
            group.Active = false;
        Bob();
        if (ViewIsClose)
            CameraZoomCorotine();
    }

    /// <summary>Whether the camera is already as close as a zoom in would bring it.</summary>
    static bool ViewIsClose => XepHinhSo.hasModel3D
        ? CameraController3D.Instance is { } deep && deep.mainCamera.FieldOfView <= deep.min
        : CameraController2D.Instance is { hasMainModel: true };

    protected override void OnDestroyed()
    {
        // Left halfway: what was painted meanwhile is not kept, and the next visit starts the walk-through again.
        if (isTutorial)
            controller.ForgetUnsavedPaint();
        isTutorial = false;
        if (Intances == this)
            Intances = null;
    }

    protected override void OnLateFrame()
    {
        if (!isTutorial)
            return;

        var bob = BobPixels * (0.5f - 0.5f * MathF.Cos((Clock.Now - bobStarted) / BobSeconds * MathF.Tau));
        if (contentHand.Active)
            Place(contentHand, zoomButton.UiRect.ScreenBounds.Center, bob);
        if (contentHandChoose.Active && ui.colorItemDic.GetValueOrDefault(numberSelected) is { } item)
            Place(contentHandChoose, item.Owner.UiRect.ScreenBounds.Center, bob);
        if (controller.mainCamera is { } camera)
        {
            if (TapHand is { Active: true } tap)
                Place(tap, camera.WorldToScreen(positionHandTab_Tutorial).XY, bob);
            if (HoldHand is { Active: true } hold)
                Place(hold, camera.WorldToScreen(positionHandLongTab_Tutorial).XY, bob * 0.3f);
        }
    }

    void Place(SceneObject hand, Vector2 screenPoint, float bob) =>
        hand.UiRect.AnchoredPosition = content.ToLocal(screenPoint) + new Vector2(bob * 0.4f, -bob);

    void Bob() => bobStarted = Clock.Now;

    void Say(string text)
    {
        contentTextMess.Active = true;
        textMessage.Text = text;
    }

    /// <summary>Brings the camera over the open piece of number 2 nearest the middle of the view.</summary>
    void BringPieceIntoView()
    {
        if (XepHinhSo.hasModel3D || CameraController2D.Instance is not { } camera || OpenPiece(near: null) is not { } piece)
            return;
        camera.MoveToPosition(new(piece.X, camera.Owner.Position.Y, piece.Z - camera.min * 0.25f), isZoom: false);
    }

    /// <summary>The open piece of number 2 nearest a point, or the middle of the view, that the camera can see.</summary>
    Vector3? OpenPiece(Vector3? near)
    {
        if (controller.mainCamera is not { } camera)
            return null;
        var middle = near ?? camera.Owner.Position;
        if (XepHinhSo.hasModel3D)
        {
            var model = controller.OpenModel;
            if (model is null || !XepHinhSo.pieceCubeDic.TryGetValue(numberSelected, out var cubes))
                return null;
            var seen = cubes.Where(cube => !cube.isUnlock)
                .Select(cube => (Cube: cube, At: model.Owner.PointToWorld(cube.Place)))
                .Where(entry => model.CubeAt(camera.RayThrough(camera.WorldToScreen(entry.At).XY)) == entry.Cube)
                .ToList();
            if (seen.Count == 0)
                return null;
            var centre = near ?? model.Owner.Parent!.Position;
            return seen.MinBy(entry => Vector3.DistanceSquared(entry.At, centre)).At;
        }

        var board = controller.currentXepHinhSo2D;
        if (board is null || !board.piecePlaneDic.TryGetValue(numberSelected, out var cells))
            return null;
        var open = cells.Where(cell => !cell.isUnlock).Select(cell => cell.parent.GetCenterPoint(cell.index)).ToList();
        if (open.Count == 0)
            return null;
        var flat = middle with { Y = 0 };
        return open.Where(at => near is null || at != near).DefaultIfEmpty(open[0])
            .MinBy(at => Vector3.DistanceSquared(at with { Y = 0 }, flat));
    }
}
