using System.Globalization;

namespace Vorla;

/// <summary>
/// One level of a slide maze, read from its text: a line per row with the top row first, and a tab between cells.
/// A cell holds 0 for floor, 1 for a wall and 2 for the start, which is floor; any other number shows as floor but
/// blocks like a wall.
/// </summary>
public sealed class Map
{
    public const int Floor = 0;
    public const int Wall = 1;
    public const int Start = 2;

    static readonly string[] LineBreaks = ["\r\n", "\r", "\n"];

    /// <param name="level">The level's place in its list, from 1, which its log lines name.</param>
    public Map(string text, int level)
    {
        var lines = text.Split(LineBreaks, StringSplitOptions.None);
        rows = lines.Length;
        columns = lines[0].Split('\t').Length;
        grid = new int[columns, rows];
        ParseData(lines, level);
        startFacingDir = GetFacingDirection();
    }

    public int columns { get; }
    public int rows { get; }

    /// <summary>Indexed [x, y]; the start cell holds 0.</summary>
    public int[,] grid { get; }

    /// <summary>The start cell; (0, 0) for a level without one.</summary>
    public Coordinate startingPos { get; private set; }

    /// <summary>Euler angles in degrees: the way out of the start cell that a piece first faces.</summary>
    public Vector3 startFacingDir { get; }

    /// <summary>Whether the cell is in the grid and a piece may pass over it.</summary>
    public bool IsOpen(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows && grid[x, y] == Floor;

    void ParseData(string[] lines, int level)
    {
        for (var r = 0; r < rows; r++)
        {
            var cells = lines[r].Split('\t');
            if (cells.Length > columns)
            {
                Log.Error($"Level {level}: line {r + 1} has {cells.Length} cells, more than the {columns} of the " +
                    "first line; the cells beyond are left out.");
            }

            var y = rows - 1 - r;
            for (var x = 0; x < Math.Min(cells.Length, columns); x++)
                ReadCell(cells[x], x, y, level);
        }
    }

    void ReadCell(string cell, int x, int y, int level)
    {
        if (cell.Length == 0)
            return;

        if (!int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error("Level: " + level);
            Log.Error("Cant parse " + cell);
            return;
        }

        if (value == Start)
            startingPos = new(x, y);
        else
            grid[x, y] = value;
    }

    // A neighbour on the outermost row or column never counts as a way out, even when it is floor.
    Vector3 GetFacingDirection()
    {
        var (sx, sy) = (startingPos.x, startingPos.y);
        if (grid[sx, Math.Min(rows - 1, sy + 1)] == Floor && sy + 1 < rows - 1)
            return new(0, 0, 0);
        if (grid[sx, Math.Max(0, sy - 1)] == Floor && sy - 1 > 0)
            return new(0, 180, 0);
        if (grid[Math.Min(columns - 1, sx + 1), sy] == Floor && sx + 1 < columns - 1)
            return new(0, 90, 0);
        if (grid[Math.Max(0, sx - 1), sy] == Floor && sx - 1 > 0)
            return new(0, -90, 0);
        return new(0, 0, 0);
    }
}
