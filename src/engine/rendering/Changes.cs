namespace Vorla.Engine;

/// <summary>The one stretch of rows or vertices that covers every change not yet sent to the graphics card.</summary>
struct Changes
{
    int start;
    int end;

    public void Add(int first, int count) =>
        (start, end) = start < end ? (Math.Min(start, first), Math.Max(end, first + count)) : (first, first + count);

    public (int First, int Count) Take(int length)
    {
        var first = Math.Clamp(start, 0, length);
        var count = Math.Clamp(end, first, length) - first;
        this = default;
        return (first, count);
    }
}
