/*
 * Checks that a Celebration makes one emitter per showing, and none while its object has yet to be
 * shown.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public sealed class CelebrationTests
{
    [Fact]
    public void Each_showing_of_its_object_plays_the_effect_once()
    {
        using var app = new TestApp(adjust: setup => setup with { Draws = true });
        var screen = new SceneObject("Screen") { Active = false };
        screen.Add(new Celebration { Effect = new ParticleEffect { Burst = 3, Life = 5 } });

        app.Step();
        Assert.Empty(Scenes.All<ParticleEmitter>());

        for (var showing = 1; showing <= 2; showing++)
        {
            screen.Active = true;
            app.Step();
            // Off again before the count, which therefore includes inactive emitters. A Life of 5
            // seconds outlasts these few frames, so the second showing counts 2.
            screen.Active = false;
            Assert.Equal(showing, Scenes.All<ParticleEmitter>(includeInactive: true).Count);
        }
    }
}
