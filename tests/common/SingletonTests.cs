/*
 * Checks how global references and singletons pick, replace and forget their instance. The nested
 * classes at the end give each test its own closed generic type, and so its own static instance,
 * which keeps the tests from disturbing each other. The order of creating, destroying and reading
 * Instance matters, since reading it can look for a survivor or make a new object.
 */
using System.Reflection;

namespace Vorla.Tests.Common;

public sealed class SingletonTests
{
    [Fact]
    public void A_reference_follows_the_newest_and_falls_back_on_a_survivor()
    {
        using var app = new TestApp();
        var older = new SceneObject("Older").Add(new Referee());
        var newer = new SceneObject("Newer").Add(new Referee());
        Assert.Same(newer, Referee.Instance);

        newer.Owner.DestroyNow();

        // Must come before Instance is read, because that read falls back on the older one.
        Assert.False(Referee.IsInstanceValid);
        Assert.Same(older, Referee.Instance);
    }

    [Fact]
    public void A_singleton_asked_for_early_keeps_its_object_and_a_second_one_goes()
    {
        Scorer first = new(), second = new();
        using var app = new TestApp(() =>
        {
            // Added first, so that its OnCreated asks for the scorer before the scorers' own
            // objects are added.
            new SceneObject("Early bird").Add(new EarlyBird());
            new SceneObject("First").Add(first);
            new SceneObject("Second").Add(second);
        });

        app.Step();

        Assert.Same(first, Scorer.Instance);
        Assert.Same(Scenes.Lasting, first.Owner.Scene);
        Assert.False(second.Owner.IsLive);
    }

    [Fact]
    public void A_missing_singleton_is_made_except_while_quitting_and_the_next_app_gets_its_own()
    {
        using (new TestApp())
            Assert.Equal($"Temp Instance of {typeof(StandIn).FullName}", StandIn.Instance?.Owner.Name);

        // The app has been disposed by now, so a read gives null instead of making an object that
        // nothing would clean up.
        Assert.Null(StandIn.Instance);

        using var next = new TestApp();
        Assert.True(StandIn.Instance is { IsLive: true });
        Assert.False(StandIn.IsShuttingDown);
    }

    [Fact]
    public void A_singleton_that_goes_with_its_scene_is_forgotten_and_replaced()
    {
        using var app = new TestApp();
        var first = new SceneObject("First").Add(new Visitor { _enabledDontDestroyOnLoad = false });
        Assert.Same(first, Visitor.Instance);

        first.Owner.DestroyNow();

        // Reads the private field directly, since Instance would search for or make a replacement
        // and hide whether the old one was forgotten.
        var registered = typeof(MonoSingletonExt<Visitor>).GetField("m_Instance", BindingFlags.NonPublic | BindingFlags.Static);
        Assert.Null(registered!.GetValue(null));
        var second = new SceneObject("Second").Add(new Visitor());
        Assert.Same(second, Visitor.Instance);
    }

    sealed class Referee : GlobalReference<Referee>;

    sealed class Scorer : MonoSingletonExt<Scorer>;

    sealed class StandIn : MonoSingletonExt<StandIn>;

    sealed class Visitor : MonoSingletonExt<Visitor>;

    sealed class EarlyBird : Component
    {
        protected override void OnCreated() => Assert.NotNull(Scorer.Instance);
    }
}
