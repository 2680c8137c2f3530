/*
 * Animators enlist when enabled, advance by the frame's delta while they run, and leave the list
 * after the pass that finds them stopped.
 */
namespace Vorla.Engine;

/// <summary>Moves the running animators once a frame.</summary>
sealed class AnimationSystem : EngineSystem
{
    readonly List<Animator> animators = [];

    public static AnimationSystem Current => App.Get<AnimationSystem>();

    public void Enlist(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    internal override void OnAnimate()
    {
        // By index, since a clip's action may enlist another animator mid-pass, which would make a
        // foreach throw.
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                Log.Guard(static (animator, seconds) => animator.Advance(seconds), animators[i], Clock.Delta);
        }

        animators.RemoveAll(static animator => !animator.IsRunning);
    }
}
