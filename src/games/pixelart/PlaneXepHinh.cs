namespace Vorla.PixelArt;

/// <summary>
/// A block of 10 × 10 cells of a flat picture, two triangles a cell, as a stretch of its board's mesh. Writes to a
/// cell reach the screen once a frame, whatever their number.
/// </summary>
public sealed class PlaneXepHinh
{
    public const int Side = 10;
    public const int VerticesPerBlock = Side * Side * 6;

    readonly XepHinhSo2D board;
    readonly int firstVertex;

    public PlaneXepHinh(XepHinhSo2D board, int blockIndex, int firstVertex)
    {
        (this.board, this.blockIndex, this.firstVertex) = (board, blockIndex, firstVertex);
        cellSize = new(1 / TexNumberSize.X, 1 / TexNumberSize.Y);
        isReady = true;
    }

    /// <summary>Columns and rows of figures in the number atlas.</summary>
    public Vector2 TexNumberSize { get; } = new(PixelArtLooks.AtlasColumns, PixelArtLooks.AtlasRows);

    /// <summary>bx + by · blocks, for the block over pixel columns 10·bx … and rows 10·by ….</summary>
    public int blockIndex { get; }

    public Vector2 cellSize { get; }

    public bool isReady { get; }

    public List<PlaneChild> planeChilds { get; } = [];

    public XepHinhSo2D Board => board;

    public void SetMeshNumber(int index, int number)
    {
        var (w, h) = (cellSize.X, cellSize.Y);
        var (columns, rows) = ((int)TexNumberSize.X, (int)TexNumberSize.Y);
        var u = w * (number % columns);
        var v = h * (rows - number / columns) - h;
        var uvs = board.Mesh.Uvs;
        var first = Corner(index);
        uvs[first] = new(u, v);
        uvs[first + 1] = new(u, v + h);
        uvs[first + 2] = new(u + w, v + h);
        uvs[first + 3] = new(u, v);
        uvs[first + 4] = new(u + w, v + h);
        uvs[first + 5] = new(u + w, v);
        board.Changed(first);
    }

    public void SetMeshColor(int index, Color color)
    {
        var first = Corner(index);
        board.Mesh.Colors.AsSpan(first, 6).Fill(color);
        board.Changed(first);
    }

    public void SetMeshNormal(int index, Vector3 normal)
    {
        var first = Corner(index);
        board.Mesh.Normals.AsSpan(first, 6).Fill(normal);
        board.Changed(first);
    }

    /// <summary>Lays a cell's corners over pixel (x, y) of the picture, in the board's own space.</summary>
    public void SetMeshPlace(int index, int x, int y)
    {
        const float size = XepHinhSo2D.CellSize;
        var (left, bottom) = (x * size, y * size);
        var (lowerLeft, upperLeft) = (new Vector3(left, 0, bottom), new Vector3(left, 0, bottom + size));
        var (upperRight, lowerRight) = (new Vector3(left + size, 0, bottom + size), new Vector3(left + size, 0, bottom));
        var positions = board.Mesh.Positions;
        var first = Corner(index);
        (positions[first], positions[first + 1], positions[first + 2]) = (lowerLeft, upperLeft, upperRight);
        (positions[first + 3], positions[first + 4], positions[first + 5]) = (lowerLeft, upperRight, lowerRight);
        board.Changed(first);
    }

    /// <summary>The middle of a cell in the world.</summary>
    public Vector3 GetCenterPoint(int index)
    {
        var first = Corner(index);
        var sum = Vector3.Zero;
        for (var i = 0; i < 6; i++)
            sum += board.Owner.PointToWorld(board.Mesh.Positions[first + i]);
        return sum / 6;
    }

    /// <summary>The cell of a triangle; with the check, only when it bears the selected number.</summary>
    public PlaneChild? CheckPixelCorrectWithNumber(int index, bool isCorrectWithNumber)
    {
        index -= index % 2;
        var cell = planeChilds.Find(child => child.index == index);
        if (cell is null || (isCorrectWithNumber && cell.colorNumber != XepHinhSo.Instance?.numberSelected))
            return null;
        return cell;
    }

    /// <summary>Fades the figures in while the camera is close, and out when it draws back.</summary>
    public void AnimationAnim(bool isMainModel) => board.FadeNumbers(isMainModel ? 1 : 0);

    public void VisibleNumber() => board.SetNumbers(1);

    public void InvisibleNumber() => board.SetNumbers(0);

    /// <summary>The first of the six corners of a cell, by its triangle index, in the board's mesh.</summary>
    int Corner(int index) => firstVertex + (index - index % 2) * 3;
}
