namespace Vorla;

/// <summary>A copy of each frame's touches, made on first use and kept for the whole run.</summary>
public sealed class MultiTouchManager : Component
{
    static MultiTouchManager? _instance;

    readonly List<Touch> touches = [];

    public static MultiTouchManager Instance =>
        _instance is { IsLive: true } ? _instance : _instance = Lasting.Create<MultiTouchManager>("MultiTouchManager");

    public int TouchCount => touches.Count;

    protected override void OnFrame()
    {
        touches.Clear();
        touches.AddRange(Input.Touches);
    }
}
