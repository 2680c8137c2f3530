namespace Vorla.Tests.Games.Mazes;

/// <summary>Works out a slide maze: where the piece can come to rest, what it can cover, and a way to cover it all.</summary>
sealed class MazeSolver
{
    readonly Map map;
    readonly Dictionary<Coordinate, Coordinate[]> moves = [];

    public MazeSolver(Map map)
    {
        this.map = map;
        var queue = new Queue<Coordinate>([map.startingPos]);
        while (queue.TryDequeue(out var stop))
        {
            if (moves.ContainsKey(stop))
                continue;

            moves[stop] = [.. SlideRule.Directions.Select(direction => SlideRule.Slide(map, stop, direction))];
            foreach (var next in moves[stop])
                queue.Enqueue(next);
        }
    }

    public IEnumerable<Coordinate> Floor =>
        from x in Enumerable.Range(0, map.columns)
        from y in Enumerable.Range(0, map.rows)
        where map.grid[x, y] == Map.Floor
        select new Coordinate(x, y);

    /// <summary>Every cell that some swipe from a reachable resting place passes over.</summary>
    public HashSet<Coordinate> Coverable => [.. moves.SelectMany(move => SlideRule.Directions.SelectMany(direction =>
        Path(move.Key, direction))), map.startingPos];

    /// <summary>
    /// Whether the piece can get back from every resting place that it can reach. Then no swipes can shut it out of
    /// any cell that it could have covered.
    /// </summary>
    public bool AlwaysReturns => moves.Keys.All(stop => Reaches(stop, map.startingPos));

    /// <summary>The cells from one, along one way, to where the piece stops.</summary>
    public IEnumerable<Coordinate> Path(Coordinate from, string direction)
    {
        var (dx, dy) = SlideRule.Step(direction);
        var end = SlideRule.Slide(map, from, direction);
        for (var at = from; at != end; at = new(at.x + dx, at.y + dy))
            yield return at;
        yield return end;
    }

    /// <summary>Swipes that cover every floor cell: each time, the fewest that reach a cell not yet covered.</summary>
    public List<string> Solve()
    {
        var left = Floor.ToHashSet();
        left.Remove(map.startingPos);
        var (at, swipes) = (map.startingPos, new List<string>());
        while (left.Count > 0)
        {
            var route = Nearest(at, left) ?? throw new InvalidOperationException("Some floor cannot be covered.");
            foreach (var direction in route)
            {
                left.ExceptWith(Path(at, direction));
                at = SlideRule.Slide(map, at, direction);
            }

            swipes.AddRange(route);
        }

        return swipes;
    }

    List<string>? Nearest(Coordinate from, HashSet<Coordinate> left)
    {
        var routes = new Dictionary<Coordinate, List<string>> { [from] = [] };
        var queue = new Queue<Coordinate>([from]);
        while (queue.TryDequeue(out var stop))
        {
            foreach (var direction in SlideRule.Directions)
            {
                if (Path(stop, direction).Any(left.Contains))
                    return [.. routes[stop], direction];

                var next = SlideRule.Slide(map, stop, direction);
                if (routes.TryAdd(next, [.. routes[stop], direction]))
                    queue.Enqueue(next);
            }
        }

        return null;
    }

    bool Reaches(Coordinate from, Coordinate to)
    {
        var seen = new HashSet<Coordinate> { from };
        var queue = new Queue<Coordinate>([from]);
        while (queue.TryDequeue(out var stop))
        {
            if (stop == to)
                return true;
            foreach (var next in moves[stop].Where(seen.Add))
                queue.Enqueue(next);
        }

        return false;
    }
}
