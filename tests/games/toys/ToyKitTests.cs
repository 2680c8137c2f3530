/*
 * Checks small scene components one at a time in a bare TestApp, without opening a game. Each test
 * builds its own objects, moves time on with Wait or Step, and reads the result from the object or
 * its material. Waiting with Clock.Scale at 0 tells apart the components that stop with the game
 * clock from those that run on.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class ToyKitTests
{
    [Fact]
    public void Rotators_turn_their_own_ways_and_stop_with_the_clock()
    {
        using var app = new TestApp();
        var (wheel, sign) = (new SceneObject("Wheel"), new SceneObject("Sign"));
        wheel.Add(new Rotate());
        sign.Add(new SimpleRotation { _mainIcon = sign, _timeStep = 0.3f });

        app.Wait(1);
        // The second wait runs with the clock stopped, so the angles below must be those of the
        // first second alone.
        Clock.Scale = 0;
        app.Wait(1);

        Assert.Equal(260, wheel.Angles.Z, 2f);
        Assert.Equal(108, sign.Angles.Z, 0.1f);
    }

    [Fact]
    public void Frost_comes_and_goes_over_a_pause_and_a_freeze_during_the_thaw_ends_only_once()
    {
        using var app = new TestApp();
        var ends = 0;
        var freeze = new SceneObject("Camera")
            .Add(new FreezeEffect { mat = FreezeEffect.Frost, freezeDuration = 2, onEndFreezeEvent = () => ends++ });
        app.Step();
        // From here the game clock stands still, so the frost has to keep its own time to change
        // at all.
        Clock.Scale = 0;

        freeze.PlayFreezeEffect();
        Assert.Equal(20, ValueAfter(0.7f));
        // By now 2.5 seconds have passed since the start, beyond the freeze duration of 2, so the
        // value is already moving away from 20. The next call therefore lands in the thaw.
        Assert.Equal(60, ValueAfter(1.8f), 4f);

        freeze.PlayFreezeEffect();
        // Tuple items are evaluated from left to right, so the wait inside ValueAfter is over
        // before isFrozen and ends are read. No end may have been reported yet, although the first
        // freeze had begun to thaw.
        Assert.Equal((20, true, 0), (ValueAfter(1.9f), freeze.isFrozen, ends));
        Assert.Equal((3000, false, 1), (ValueAfter(1.7f), freeze.isFrozen, ends));

        float ValueAfter(float seconds)
        {
            app.Wait(seconds);
            return freeze.mat.GetFloat(FreezeEffect.FreezeValue);
        }
    }

    [Fact]
    public void A_copy_that_went_back_early_gets_its_full_time_when_spawned_again()
    {
        using var app = new TestApp();
        var template = new Template("Puff", puff => puff.Add(new AutoDespawn { t = 1 }));
        var copy = Pool.Spawn(template, Vector3.Zero);

        app.Wait(0.6f);
        Pool.Despawn(copy);
        Assert.Same(copy, Pool.Spawn(template, Vector3.Zero));

        // That is 1.5 seconds after the first spawn but 0.9 after the second. A timer left over
        // from the first would have ended the copy at 0.4.
        app.Wait(0.9f);
        Assert.True(copy.Active);
        app.Wait(0.2f);
        Assert.False(copy.Active);
    }

    [Fact]
    public void A_captured_cloud_stands_still_and_its_records_rebuild_it()
    {
        using var app = new TestApp();
        var fountain = new ParticleEffect { Loops = true, Burst = 5, Rate = 20, Speed = 3, Life = 0.5f };
        var first = Cloud([]);
        app.Wait(0.1f);
        var places = Places(first);
        var second = Cloud(first.intrinsicParticles);

        // Two seconds is four lifetimes of 0.5, so particles that still ran would have moved or
        // died.
        app.Wait(2);

        // Without this, two empty clouds would compare as equal and prove nothing.
        Assert.NotEmpty(places);
        Assert.Equal(places, Places(first));
        Assert.Equal(places, Places(second));

        StaticParticleSystem Cloud(StoredParticle[] records)
        {
            var cloud = new SceneObject("Cloud");
            cloud.Add(new ParticleEmitter { Effect = fountain, PlaysWhenEnabled = true });
            return cloud.Add(new StaticParticleSystem { intrinsicParticles = records });
        }

        static Vector3[] Places(Component cloud) =>
            [.. cloud.Owner.Require<ParticleEmitter>().Particles.ToArray().Select(particle => particle.Position)];
    }

    /// <summary>
    /// The camera is at X 1 and sees 8 up and down and 4.5 to each side, so the left edge is 1 -
    /// 4.5 = -3.5. The value 9 names no edge, and the wall goes from (1, 1, 1) to the origin.
    /// </summary>
    [Theory]
    [InlineData(Bound.Edge.Top, 1, 8)]
    [InlineData(Bound.Edge.Left, -3.5f, 0)]
    [InlineData(Bound.Edge.Bottom, 1, -8)]
    [InlineData(Bound.Edge.Right, 5.5f, 0)]
    [InlineData((Bound.Edge)9, 0, 0)]
    public void A_bound_sits_on_its_edge_of_the_view(Bound.Edge edge, float x, float y)
    {
        using var app = new TestApp();
        new SceneObject("Camera") { Position = new(1, 0, -10) }.Add(new Camera { Orthographic = true, OrthographicSize = 8 });
        var wall = new SceneObject("Wall") { Position = Vector3.One };
        wall.Add(new Bound { anchor = edge });

        app.Step();

        Assert.Equal(0, Vector3.Distance(new(x, y, 0), wall.Position), 0.001f);
    }
}
