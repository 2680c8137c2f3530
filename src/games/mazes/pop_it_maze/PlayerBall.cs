namespace Vorla.Game9;

/// <summary>
/// The pop-it maze's ball. It moves at once on a swipe, and a swipe while it rolls is lost. It counts a step of its
/// gradient on every tile it enters, and a tile painted before hands its own step back.
/// </summary>
public sealed class PlayerBall : SlidePiece, ITriggerEnterHandler
{
    Action<string>? move;

    /// <summary>Off from the start until the ball first rests.</summary>
    public required Collider _collider { get; init; }

    /// <summary>Raised by a tile when the ball paints it.</summary>
    public Action? TriggerEnterEvent { get; set; }

    public required ColorPreset[] _presets { get; init; }

    public Color _color { get; private set; }
    public Gradient _gradient { get; private set; } = null!;

    /// <summary>The steps of the gradient; from this many on, the tiles take its end.</summary>
    public int _colorSegmentCount { get; init; } = 10;

    public int _currentColorSegment { get; set; }

    public required ParticleEmitter _colorSplasher { get; init; }
    public required MeshView _renderer { get; init; }

    public Color CurrentColor => _gradient.At((float)_currentColorSegment / _colorSegmentCount);

    /// <summary>The steering keys' sideways axis when last read, -1..1.</summary>
    public float horizontal { get; private set; }

    /// <summary>The steering keys' forward axis when last read, -1..1.</summary>
    public float vertical { get; private set; }

    protected override float GlideSeconds => Clock.Delta;

    public override void UpdateControl()
    {
        ReadSwipe(move ??= AttemptMove);
        HandleEditorInput();
        if (Glide())
            _collider.Enabled = true;
    }

    /// <summary>W, A, S, D and the arrow keys send the resting ball as the swipes would.</summary>
    public void HandleEditorInput()
    {
        (horizontal, vertical) = (Input.Steering.X, Input.Steering.Y);
        if (!canMove)
            return;

        if (Input.Pressed(Key.W) || Input.Pressed(Key.Up))
            AttemptMove(SlideRule.Up);
        else if (Input.Pressed(Key.S) || Input.Pressed(Key.Down))
            AttemptMove(SlideRule.Down);
        else if (Input.Pressed(Key.A) || Input.Pressed(Key.Left))
            AttemptMove(SlideRule.Left);
        else if (Input.Pressed(Key.D) || Input.Pressed(Key.Right))
            AttemptMove(SlideRule.Right);
    }

    public void OnTriggerEnter(Collider other)
    {
        _currentColorSegment++;
        _colorSplasher.Tint = CurrentColor;
        _colorSplasher.Burst();
    }

    protected override void OnStarted() => _collider.Enabled = false;

    protected override void OnPlaced()
    {
        _colorSplasher.Clear();
        var preset = _presets.GetRandomElement();
        (_color, _gradient) = (preset.Color, preset.Gradient);
        _currentColorSegment = 0;
        _renderer.Tint = _color;
    }
}
