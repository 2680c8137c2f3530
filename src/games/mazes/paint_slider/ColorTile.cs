namespace Vorla;

/// <summary>A floor tile of the paint slider, grey until the ball rolls onto it.</summary>
public sealed class ColorTile : Component, ITriggerEnterHandler
{
    public static readonly Color Unpainted = Color.Hex(0xEFE5DA);

    /// <summary>Its visible parts; all the views below it when none are given.</summary>
    public MeshView[] _renderers { get; set; } = [];

    public bool hasSetColor { get; private set; }

    /// <summary>The ball's count of painted tiles when this one was painted.</summary>
    public int colorSegment { get; private set; }

    public ColorBallLevelManager levelManager { get; set; } = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "GrassCutter" || hasSetColor || other.Owner.Get<ColorBall>() is not { } ball)
            return;

        ball.OnColorTile();
        levelManager.OnColoredTile();
        levelManager.PlayPopSFX();
        hasSetColor = true;
        foreach (var view in _renderers)
            view.Tint = ball.CurrentColor;
        colorSegment = ball.currentColorSegment;
    }

    /// <summary>Greys the tile again, before it goes back to its pool.</summary>
    public void ResetTile()
    {
        foreach (var view in _renderers)
            view.Tint = Unpainted;
        hasSetColor = false;
    }

    protected override void OnCreated()
    {
        if (_renderers.Length == 0)
            _renderers = [.. Owner.AllBelow<MeshView>(includeInactive: true)];
    }

    protected override void OnEnabled() => hasSetColor = false;
}
