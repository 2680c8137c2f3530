namespace Vorla.Engine;

/// <summary>Moves the app's tweens once a frame, oldest first. One that throws is logged and stopped.</summary>
sealed class TweenSystem : EngineSystem
{
    readonly List<Tween> tweens = [];

    public static TweenSystem Current => App.Get<TweenSystem>();

    public void Enlist(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void StopAllOf(SceneObject owner)
    {
        foreach (var tween in tweens)
            tween.StopIfOwnedBy(owner);
    }

    internal override void OnAnimate()
    {
        // Those that a callback makes wait for the next frame: this frame's time has been spent already.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween is { IsPlaying: true, IsStep: false } && !Log.Guard(static (it, _) => it.Advance(), tween, 0))
                tween.Stop();
        }

        foreach (var tween in tweens)
            tween.IsListed = !tween.IsOver && !tween.IsStep;
        tweens.RemoveAll(static tween => !tween.IsListed);
    }
}
