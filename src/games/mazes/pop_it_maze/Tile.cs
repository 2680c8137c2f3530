namespace Vorla.Game9;

/// <summary>A silicone tile of the pop-it maze, painted, and its bubble popped, when the ball first rolls onto it.</summary>
public sealed class Tile : Component, ITriggerEnterHandler
{
    /// <summary>The pop; none is silent.</summary>
    public AudioSource? sfx { get; init; }

    /// <summary>Its visible parts; all the views below it when none are given.</summary>
    public MeshView[] _renderers { get; set; } = [];

    public PopItNut _popItNut { get; set; } = null!;

    public bool ColorIsSet { get; private set; }

    /// <summary>The ball's step when it painted this tile.</summary>
    public int _colorSegment { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetAbove<PlayerBall>() is not { } ball)
            return;

        if (ColorIsSet)
        {
            ball._currentColorSegment = _colorSegment;
            return;
        }

        foreach (var view in _renderers)
            view.Tint = ball.CurrentColor;
        _colorSegment = ball._currentColorSegment;
        _popItNut.Pop();
        ColorIsSet = true;
        ball.TriggerEnterEvent?.Invoke();
        if (sfx is { IsPlaying: false })
            sfx.Play();
    }

    protected override void OnCreated()
    {
        if (_renderers.Length == 0)
            _renderers = [.. Owner.AllBelow<MeshView>(includeInactive: true)];
        _popItNut ??= Owner.GetBelow<PopItNut>(includeInactive: true)!;
    }
}
