/*
 * Proves by search that the shipped levels of all three mazes can be won and grow harder. Each
 * folder is loaded as text and parsed into maps, and MazeSolver explores the resting places and
 * plans a covering route for each one.
 */
namespace Vorla.Tests.Games.Mazes;

public sealed class MazeLevelTests : IDisposable
{
    readonly TestApp app = new();

    public static TheoryData<string> Folders =>
        ["mazes/grass_cutter/levels", "mazes/paint_slider/levels", "mazes/pop_it_maze/levels"];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_level_can_be_covered_and_no_swipes_can_leave_it_unwinnable(string folder)
    {
        var levels = MazeLevels.Load(folder);

        Assert.Equal(30, levels.Length);
        foreach (var (text, i) in levels.Select((text, i) => (text, i + 1)))
        {
            var solver = new MazeSolver(new Map(text, i));
            // This check makes the next one enough: if the start can be regained from each resting
            // place, whatever is coverable from the start stays coverable after a bad swipe.
            Assert.True(solver.AlwaysReturns, $"Level {i} has a resting place with no way back.");
            // The first argument is the superset: each floor cell must be among the coverable
            // ones.
            Assert.Subset(solver.Coverable, solver.Floor.ToHashSet());
            Assert.NotEmpty(solver.Solve());
        }
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_levels_grow_from_a_few_swipes_on_a_small_lawn_to_many_on_a_large_one(string folder)
    {
        var maps = MazeLevels.Load(folder).Select((text, i) => new Map(text, i + 1)).ToArray();
        var swipes = maps.Select(map => new MazeSolver(map).Solve().Count).ToArray();

        // Pairs each level with the one after it. Equal sizes pass, and a level smaller in either
        // direction fails.
        Assert.All(maps.Zip(maps.Skip(1)), pair => Assert.True(
            pair.Second.columns >= pair.First.columns && pair.Second.rows >= pair.First.rows));
        Assert.InRange(swipes[0], 1, 6);
        // From the eleventh level on, each needs more swipes than the first, and the last ten
        // average over twice the first ten.
        Assert.True(swipes[10..].Min() > swipes[0] && swipes[20..].Average() > 2 * swipes[..10].Average());
    }
}
