/*
 * Turns a flat picture into one mesh with a cell for each visible pixel, and keeps cells, mesh and
 * progress texture in step as the player paints. OnCreated takes the controller's textures and
 * lays out empty blocks, so a picture must already be open there; Build then fills in cells,
 * palette and piecePlaneDic, restoring painted cells from textureSaved. Paint changes a cell and
 * writes it back through the controller, which also forwards highlighting, hints and bulk painting
 * here. Mesh edits reported to Changed are gathered and uploaded together in OnLateFrame.
 */
namespace Vorla.PixelArt;

/// <summary>
/// The board of one flat picture: its blocks of numbered cells, its palette, and the highlight of a number. It is
/// built the first time its picture opens, and shown again, or reset for a replay, at each later opening.
/// </summary>
public sealed class XepHinhSo2D : Component
{
    /// <summary>World units a cell is wide.</summary>
    public const float CellSize = 0.1f;

    const float NumberFadeSeconds = 0.5f;
    const float ShineDelaySeconds = 0.45f;
    const float ShineSeconds = 1.1f;
    const float FlashSeconds = 0.7f;

    Tween? flash;

    /// <summary>
    /// The normals hold a painted mark, not a direction: one for a painted cell, zero for an open
    /// one, which is also what a new mesh starts with.
    /// </summary>
    static readonly Vector3 PaintedNormal = Vector3.One;

    /// <summary>
    /// Range of mesh vertices waiting for upload, with dirtyTo exclusive. A dirtyTo of -1 means
    /// nothing is waiting.
    /// </summary>
    int dirtyFrom = int.MaxValue;
    int dirtyTo = -1;

    public required XepHinhSo controller { get; init; }

    /// <summary>
    /// Stored row by row, blockX to a row, so a block's place here is bx + by * blockX. That
    /// differs from its blockIndex when the picture is taller than wide.
    /// </summary>
    public List<PlaneXepHinh> lsBlocks { get; } = [];

    /// <summary>
    /// Cells by zero-based palette number, in the row order in which Build meets them. Transparent
    /// pixels have no cell here.
    /// </summary>
    public Dictionary<int, List<PlaneChild>> piecePlaneDic { get; } = [];

    public List<Color> colors { get; } = [];

    public Texture textureModel { get; private set; } = null!;
    public Texture textureModelGray { get; private set; } = null!;
    public Texture textureSaved { get; private set; } = null!;

    public int blocks { get; private set; }
    public int blockX { get; private set; }
    public int blockY { get; private set; }

    /// <summary>
    /// The tolerance passed to CompareTwoColor when pixels are grouped into palette entries.
    /// </summary>
    public float colorAlpha { get; private set; }

    /// <summary>
    /// The number last highlighted on this board, kept so its cells can be greyed when another is
    /// chosen. Painting and hints go by the controller's numberSelected instead.
    /// </summary>
    public int numberSelected { get; private set; }

    public Mesh Mesh { get; private set; } = null!;

    public Material Material { get; private set; } = null!;

    /// <summary>Whether the cells have been built.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Every cell, block after block.</summary>
    public IEnumerable<PlaneChild> Cells => lsBlocks.SelectMany(block => block.planeChilds);

    public bool CheckColorAvaible(Color color) => colors.Exists(entry => entry.CompareTwoColor(color, colorAlpha));

    /// <summary>The block and triangle under a point of the world, looking straight down on the board.</summary>
    public (PlaneXepHinh Block, int Triangle)? CellAt(Vector3 world)
    {
        var local = Owner.PointToLocal(world);
        // Floor, not a plain cast, keeps points just outside the edge out: -0.03 / 0.1 gives -1
        // and is rejected, where a cast would give 0.
        var (x, y) = ((int)MathF.Floor(local.X / CellSize), (int)MathF.Floor(local.Z / CellSize));
        if (x < 0 || y < 0 || x >= textureModel.Width || y >= textureModel.Height)
            return null;
        var block = lsBlocks[x / PlaneXepHinh.Side + y / PlaneXepHinh.Side * blockX];
        // A cell is two triangles, and this is the first of them, the same value Build stores as
        // the cell's index. In blocks of 10, pixel (13, 4) is column 3, row 4 of its block: 2 * (4
        // * 10 + 3) = 86. A transparent pixel also yields a result, though no cell exists for it.
        return (block, 2 * (y % PlaneXepHinh.Side * PlaneXepHinh.Side + x % PlaneXepHinh.Side));
    }

    /// <summary>Where a ray from the camera meets the board, or null if it runs beside it.</summary>
    public (PlaneXepHinh Block, int Triangle)? CellAt(Ray ray) =>
        ray.OnPlane(Owner.Position, Vector3.Up) is { } point ? CellAt(point) : null;

    public void HightLightPiecesColor(int number)
    {
        if (!piecePlaneDic.TryGetValue(number, out var cells))
        {
            Log.Error("Dont have number!");
            return;
        }

        // Greying comes before highlighting, so choosing the same number again still ends with its
        // open cells highlighted.
        if (piecePlaneDic.TryGetValue(numberSelected, out var previous))
            ShowGrey(previous);
        var highlight = controller.HighlightColor;
        foreach (var cell in cells.Where(cell => !cell.isUnlock))
            cell.parent.SetMeshColor(cell.index, highlight);
        numberSelected = number;
    }

    public void UnHightLightPiecesColor()
    {
        if (piecePlaneDic.TryGetValue(controller.numberSelected, out var cells))
            ShowGrey(cells);
    }

    /// <summary>Shows the figures while zoomed in, and hides them when the camera draws back.</summary>
    public void AnimationBlockPieceUsingPlane(bool isMainModel)
    {
        foreach (var block in lsBlocks)
            block.AnimationAnim(isMainModel);
    }

    /// <summary>Clears the whole picture for a replay.</summary>
    public void ReLoadPlane()
    {
        foreach (var cell in Cells)
        {
            if (cell.isUnlock)
            {
                cell.isUnlock = false;
                cell.parent.SetMeshNormal(cell.index, Vector3.Zero);
                cell.parent.SetMeshColor(cell.index, cell.colorGray);
            }
        }

        // The loop above resets only painted cells; this also clears the highlight from cells of
        // the selected number that were still open.
        if (piecePlaneDic.TryGetValue(numberSelected, out var selected))
            ShowGrey(selected);
        XepHinhSo.RaiseLoadUIColorItem(colors);
    }

    /// <summary>Paints one cell as the player did, saving it into the progress texture.</summary>
    public void Paint(PlaneChild cell)
    {
        cell.isUnlock = true;
        cell.parent.SetMeshColor(cell.index, cell.color);
        cell.parent.SetMeshNormal(cell.index, PaintedNormal);
        // The controller stores a slightly shifted colour, so a cell whose true colour equals its
        // grey still differs from grey when Build reads it back.
        controller.SetSaveTextureColor(cell.parent.blockIndex, cell.index);
    }

    /// <summary>Paints every cell of the selected number, painted ones again, and reports it once.</summary>
    public void PaintPieces()
    {
        var number = controller.numberSelected;
        if (!piecePlaneDic.TryGetValue(number, out var cells))
            return;
        foreach (var cell in cells)
            Paint(cell);
        // Paint raises no event itself, so the whole number is announced here, after its cells
        // have changed.
        XepHinhSo.RaiseUnlockPiece(number, "");
    }

    /// <summary>Flies the camera to the first open cell of the selected number.</summary>
    public void Hint()
    {
        if (!piecePlaneDic.TryGetValue(controller.numberSelected, out var cells))
            return;
        var cell = cells.Find(cell => !cell.isUnlock);
        if (cell is null || CameraController2D.Instance is not { } camera)
            return;
        var centre = cell.parent.GetCenterPoint(cell.index);
        // Keeps the camera's own height and moves it only across the board.
        camera.MoveToPosition(new(centre.X, camera.Owner.Position.Y, centre.Z), isZoom: true);
    }

    internal void Changed(int firstCorner)
    {
        // Widens one range instead of listing edits, six vertices per cell: changes at 12 and 60
        // give 12 to 66, so untouched vertices between them are uploaded too.
        dirtyFrom = Math.Min(dirtyFrom, firstCorner);
        dirtyTo = Math.Max(dirtyTo, firstCorner + 6);
    }

    internal void FadeNumbers(float to)
    {
        Owner.StopTweens();
        // Starts from the value now shown, so a fade cut short by another carries on without a
        // jump.
        Owner.TweenValue(() => Material.GetFloat("_Anim"), to, NumberFadeSeconds, SetNumbers);
    }

    internal void SetNumbers(float shown) => Material.Set("_Anim", shown);

    /// <summary>Lights up the cells of a number just finished, and lets them fade back.</summary>
    public void Flash(int number)
    {
        // Two running flashes would both write "_Flash", so the earlier one is stopped first.
        flash?.Stop();
        Material.Set("_FlashNumber", number);
        flash = Owner.TweenValue(1f, 0f, FlashSeconds, amount => Material.Set("_Flash", amount));
    }

    /// <summary>Sweeps a band of light across the picture, once the camera has drawn back to show it whole.</summary>
    public void Shine()
    {
        var (width, depth) = (textureModel.Width * CellSize, textureModel.Height * CellSize);
        // The sweep begins further left the deeper the picture is, and ends one unit past its
        // right edge: a 5 by 5 board runs from -4 to 6. The last step puts the band back to its
        // resting value.
        Owner.CallAfter(ShineDelaySeconds, () => Owner
            .TweenValue(-depth * 0.6f - 1, width + 1, ShineSeconds, at => Material.Set("_Shine", at))
            .With(Ease.InOutQuad)
            .Then(() => Material.Set("_Shine", PixelArtLooks.Shineless)));
    }

    protected override void OnCreated()
    {
        textureModel = controller.textureModel!;
        textureModelGray = controller.textureModelGray!;
        textureSaved = controller.textureSaved!;
        colorAlpha = controller.OpenPicture.colorAlpha;
        var (w, h) = (textureModel.Width, textureModel.Height);
        (blockX, blockY) = (Blocks(w), Blocks(h));
        blocks = Math.Max(blockX, blockY);
        // Cells are laid out from a corner at the local origin, so half the size is taken off to
        // centre the picture on its parent: 50 pixels across gives -2.5.
        Owner.LocalPosition = new(-w * CellSize / 2, 0, -h * CellSize / 2);

        Mesh = NewMesh(blockX * blockY);
        Material = PixelArtLooks.BoardCells();
        Owner.Add(new MeshView { Mesh = Mesh, Material = Material, CastsShadows = false, ReceivesShadows = false });
        for (var by = 0; by < blockY; by++)
        {
            for (var bx = 0; bx < blockX; bx++)
                lsBlocks.Add(new PlaneXepHinh(this, bx + by * blocks, lsBlocks.Count * PlaneXepHinh.VerticesPerBlock));
        }
    }

    /// <summary>Each time the board is shown, the first time included.</summary>
    protected override void OnEnabled()
    {
        // ReLoadPlane announces the palette itself. While the palette is empty, as before Build,
        // nothing is announced; OnStarted does it once the cells exist.
        if (controller.hasReloadTexture2D)
            ReLoadPlane();
        else if (colors.Count > 0)
            XepHinhSo.RaiseLoadUIColorItem(colors);

        var picture = controller.OpenPicture;
        var count = lsBlocks.Count;
        // A center of 0 means none was set, so a block near the middle is worked out. With 5 by 5
        // blocks, 25 / 2 = 12 is the central one; with 8 by 8, 32 starts a row and the added 4
        // moves to its middle. On small boards the sum can pass the end, hence the clamp.
        var middle = picture.center != 0 ? picture.center : count / 2 + (blocks % 2 == 0 ? 4 : 0);
        middle = Math.Clamp(middle, 0, count - 1);
        if (CameraController2D.Instance is { } camera)
        {
            camera.SetMaxZoom(picture.zoomScale);
            var anchor = BlockCentre(middle);
            var (width, depth) = (textureModel.Width * CellSize, textureModel.Height * CellSize);
            var pictureMiddle = Owner.PointToWorld(new(width / 2, 0, depth / 2));
            camera.CentreOn(anchor, pictureMiddle - anchor);
        }
    }

    protected override void OnStarted()
    {
        Build();
        IsBuilt = true;
        XepHinhSo.RaiseLoadUIColorItem(colors);
    }

    protected override void OnLateFrame()
    {
        if (dirtyTo < 0)
            return;
        // One upload covers the frame's edits, and the range is then emptied so that idle frames
        // do nothing.
        Mesh.Apply(dirtyFrom, dirtyTo - dirtyFrom);
        (dirtyFrom, dirtyTo) = (int.MaxValue, -1);
    }

    void Build()
    {
        var (w, h) = (textureModel.Width, textureModel.Height);
        // The three arrays are read with the same y * w + x, so the grey and saved textures must
        // match the picture's size.
        var (picture, grey, saved) = (textureModel.Pixels, textureModelGray.Pixels, textureSaved.Pixels);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                Color p = picture[y * w + x];
                if (p.A <= 0)
                    continue;

                Color g = grey[y * w + x];
                Color s = saved[y * w + x];
                var block = lsBlocks[x / PlaneXepHinh.Side + y / PlaneXepHinh.Side * blockX];
                var index = 20 * (y % PlaneXepHinh.Side) + 2 * (x % PlaneXepHinh.Side);
                // The first pixel of a shade becomes its palette entry, and later ones within the
                // tolerance share its number: red, blue, near-red give 0, 1, 0. Changing the scan
                // order or tolerance therefore renumbers the picture. The cell still keeps its own
                // exact colour.
                if (!CheckColorAvaible(p))
                    colors.Add(p);
                var number = colors.FindIndex(entry => entry.CompareTwoColor(p, colorAlpha));

                block.SetMeshNumber(index, number);
                var cell = new PlaneChild { parent = block, index = index, color = p, colorGray = g, colorNumber = number };
                block.SetMeshColor(index, g);
                block.SetMeshPlace(index, x, y);
                // Progress is read from colour alone: a saved pixel that differs from its grey
                // counts as painted.
                if (!XepHinhSo.SameColor(s, g))
                {
                    cell.isUnlock = true;
                    block.SetMeshNormal(index, PaintedNormal);
                    block.SetMeshColor(index, s);
                }

                block.planeChilds.Add(cell);
                if (!piecePlaneDic.TryGetValue(number, out var list))
                    piecePlaneDic[number] = list = [];
                list.Add(cell);
            }
        }
        Mesh.Apply();
    }

    Vector3 BlockCentre(int position)
    {
        // Takes a place in lsBlocks, not a blockIndex, hence the division by blockX.
        var (bx, by) = (position % blockX, position / blockX);
        var local = new Vector3((bx + 0.5f) * PlaneXepHinh.Side * CellSize, 0, (by + 0.5f) * PlaneXepHinh.Side * CellSize);
        return Owner.PointToWorld(local);
    }

    void ShowGrey(List<PlaneChild> cells)
    {
        // Painted cells are passed over so that they keep their colour.
        foreach (var cell in cells.Where(cell => !cell.isUnlock))
            cell.parent.SetMeshColor(cell.index, cell.colorGray);
    }

    /// <summary>
    /// Rounds up so that a partly filled block is counted: with blocks of 10, 45 pixels give 54 /
    /// 10 = 5.
    /// </summary>
    static int Blocks(int pixels) => (pixels + PlaneXepHinh.Side - 1) / PlaneXepHinh.Side;

    /// <summary>Every cell starts folded to a point, so that one the picture lacks shows nothing.</summary>
    static Mesh NewMesh(int blockCount)
    {
        var vertices = blockCount * PlaneXepHinh.VerticesPerBlock;
        return new Mesh
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            Colors = new Rgba[vertices],
            Triangles = [.. Enumerable.Range(0, vertices)],
        };
    }
}
