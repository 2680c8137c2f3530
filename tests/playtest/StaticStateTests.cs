/*
 * Checks that StaticState puts static members back to the values they had when it was created,
 * using a small class that has a field, an inherited property, collections and an event.
 */
namespace Vorla.Tests.Playtest;

public sealed class StaticStateTests
{
    [Fact]
    public void Fields_events_and_lists_go_back_to_how_they_began()
    {
        // Must be created before the changes below. The open generic type is listed too, because
        // Instance is stored on OneOf<Toy> and not on Toy.
        var state = new StaticState([typeof(Toy), typeof(OneOf<>)]);
        var heard = false;
        Toy.Lives = 0;
        Toy.Instance = new Toy();
        Toy.Spawned.Add(1);
        Toy.Popped += () => heard = true;

        state.Restore();
        Toy.Pop();

        Assert.Equal(3, Toy.Lives);
        Assert.Null(Toy.Instance);
        Assert.Empty(Toy.Spawned);
        Assert.Equal([1, 2], Toy.Table);
        Assert.False(heard);
    }

    class OneOf<T>
    {
        public static T? Instance { get; set; }
    }

    sealed class Toy : OneOf<Toy>
    {
        public static readonly HashSet<int> Spawned = [];
        public static readonly List<int> Table = [1, 2];
        public static int Lives = 3;

        public static event Action? Popped;

        public static void Pop() => Popped?.Invoke();
    }
}
