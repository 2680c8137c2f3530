namespace Vorla.Engine;

/// <summary>Tweens of any value, sequences and delayed calls. Those given a getter read it when they begin.</summary>
public static class Tweens
{
    extension(SceneObject owner)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Color from, Color to, float seconds, Action<Color> set) =>
            owner.TweenValue(() => from, to, seconds, set);

        public Tween TweenValue(Func<float> get, float to, float seconds, Action<float> set) =>
            owner.TweenFrom(get, seconds, (from, share) => set(float.Lerp(from, to, share)));

        public Tween TweenValue(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
            owner.TweenFrom(get, seconds, (from, share) => set(Vector2.Lerp(from, to, share)));

        public Tween TweenValue(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            owner.TweenFrom(get, seconds, (from, share) => set(Vector3.Lerp(from, to, share)));

        public Tween TweenValue(Func<Color> get, Color to, float seconds, Action<Color> set) =>
            owner.TweenFrom(get, seconds, (from, share) => set(from * (1 - share) + to * share));

        /// <summary>Any other tween: <paramref name="show"/> gets the starting value and the eased share.</summary>
        public Tween TweenFrom<T>(Func<T> get, float seconds, Action<T, float> show) =>
            new ValueTween<T>(owner, seconds, get, show);

        public TweenSequence Sequence() => new(owner);

        /// <summary>A call that, unlike a routine, is still made if the object is deactivated meanwhile.</summary>
        public Tween CallAfter(float seconds, Action action) => owner.Sequence().Wait(seconds).Then(action);

        /// <summary>Ends the object's tweens where they stand, its steps in others' sequences included.</summary>
        public void StopTweens() => TweenSystem.Current.StopAllOf(owner);
    }
}
