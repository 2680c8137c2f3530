namespace Vorla.Tests.Engine;

/// <summary>
/// Checks how Pool hands out, takes back and reuses copies of one template, using a Witness
/// component that records what a copy sees when it is enabled and disabled. Each test spawns
/// through the static Pool while the TestApp is alive, and moves time on with app.Wait.
/// </summary>
public sealed class PoolTests : IDisposable
{
    readonly TestApp app = new();
    readonly Template ball = new("Ball", item => item.Add(new Witness()));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_copy_comes_back_once_survives_its_holder_and_is_used_again_as_new()
    {
        var holder = new SceneObject("Holder");
        var first = Pool.Spawn(ball, Vector3.Zero, parent: holder);
        first.LocalScale *= 3;
        Pool.Despawn(first);
        // A second despawn must change nothing. If it put the copy in the pool twice, both spawns
        // below would return the same object.
        Pool.Despawn(first);
        holder.DestroyNow();

        Assert.Same(first, Pool.Spawn(ball, Vector3.Up));
        Assert.NotSame(first, Pool.Spawn(ball, Vector3.Up));
        Assert.Equal((Vector3.Up, Vector3.One), (first.Require<Witness>().EnabledAt, first.LocalScale));
    }

    [Fact]
    public void Timers_and_tweens_of_an_earlier_use_leave_a_later_one_alone()
    {
        var copy = Pool.Spawn(ball, Vector3.Zero);
        Pool.DespawnAfter(copy, 1);
        copy.TweenX(5, 1).Then(() => Pool.Despawn(copy));
        Pool.Despawn(copy);
        // This spawn reuses the same object as copy. The old timer and tween would have ended it
        // at 1 second; only the new timer may, at 2, hence the looks at 1.5 and 2.5.
        Pool.DespawnAfter(Pool.Spawn(ball, Vector3.Up), 2);

        app.Wait(1.5f);
        Assert.Equal((true, Vector3.Up), (copy.IsActive, copy.Position));
        app.Wait(1);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void A_full_pool_takes_back_its_oldest_copy_which_can_tell_why()
    {
        Pool.Of(ball).HardLimit = 2;
        // A destroyed copy must not count towards the limit of two.
        Pool.Spawn(ball, Vector3.Zero).DestroyNow();
        var (oldest, second) = (Pool.Spawn(ball, Vector3.Zero), Pool.Spawn(ball, Vector3.Zero));

        Pool.Spawn(ball, Vector3.Zero);

        // Spawned runs from oldest to newest, so the reclaimed copy moves to the end.
        Assert.Equal([second, oldest], Pool.Of(ball).Spawned);
        Assert.Equal(2, oldest.Require<Witness>().SpawnedWhenDisabled);
    }

    sealed class Witness : Component
    {
        public Vector3 EnabledAt { get; private set; }
        public int? SpawnedWhenDisabled { get; private set; }

        protected override void OnEnabled() => EnabledAt = Owner.Position;

        /// <summary>
        /// Read while the copy is being disabled: a count of 2 shows that it is still listed then.
        /// </summary>
        protected override void OnDisabled() => SpawnedWhenDisabled = Pool.Named(Owner.Name)?.Spawned.Count;
    }
}
