namespace Vorla.Engine;

/// <summary>Reads a starting value when it first moves, then hands it to a setter with the share of the way.</summary>
sealed class ValueTween<T>(SceneObject owner, float passSeconds, Func<T> read, Action<T, float> show)
    : Tween(owner, passSeconds)
{
    bool hasStart;
    T start = default!;

    private protected override void Show(double seconds)
    {
        if (!hasStart)
            (start, hasStart) = (read(), true);
        show(start, EasedShare(seconds));
    }

    private protected override void Rewind() => show(start, 0);
}
