namespace Vorla;

/// <summary>
/// What the three maze pieces share: the swipe that sends one, the slide across the grid's cells, and the glide that
/// follows it on screen. A piece is at rest while it stands on its destination.
/// </summary>
public abstract class SlidePiece : Component
{
    const float SameSpot = 1e-10f;
    const float PlacedHeight = 0.5f;

    /// <summary>How long <see cref="RestartCooldown"/> holds <see cref="canRestart"/> false.</summary>
    const float RestartSeconds = 1;

    Action<string>? queue;
    bool wasMoving;

    /// <summary>The touch that began on the board while the piece was there to see it, until that touch ends.</summary>
    int? swipingTouch;

    public MazeGenerator mapGenerator { get; set; } = null!;

    /// <summary>World units a second of the glide.</summary>
    public required float moveSpeed { get; init; }

    public bool canMove { get; protected set; } = true;
    public int x { get; protected set; }
    public int y { get; protected set; }

    /// <summary>Screen pixels where the last touch that the piece heard began.</summary>
    public Vector2 firstPressPos { get; private set; }

    /// <summary>Screen pixels where the last touch that the piece heard ended.</summary>
    public Vector2 secondPressPos { get; private set; }

    public Vector2 currentSwipe { get; private set; }
    public Vector3 destination { get; protected set; }

    /// <summary>Directions swiped while the piece was moving, oldest first; each is played once it rests.</summary>
    public Queue<string> action { get; } = new();

    /// <summary>The direction taken from the queue last.</summary>
    public string curAction { get; private set; } = "";

    /// <summary>False for a second after <see cref="RestartCooldown"/> starts.</summary>
    public bool canRestart { get; private set; } = true;

    /// <summary>True while the piece glides between cells.</summary>
    public bool IsMoving => !Same(Owner.Position, destination);

    /// <summary>Raised when the piece comes to rest at the end of a glide.</summary>
    public event Action? Arrived;

    /// <summary>Seconds of glide that one frame moves it by.</summary>
    protected abstract float GlideSeconds { get; }

    /// <summary>Puts the piece on a cell at once, a little above it, from where it settles.</summary>
    public void SetPosition(int x, int y)
    {
        (this.x, this.y) = (x, y);
        destination = mapGenerator.CoordToPosition(x, y) + Vector3.Up * PlacedHeight;
        Owner.Teleport(destination);
        action.Clear();
        swipingTouch = null;
        OnPlaced();
    }

    /// <summary>Slides the piece's cell one way until the next is not floor. A moving piece ignores it.</summary>
    public void AttemptMove(string direction)
    {
        if (!canMove)
            return;

        canMove = false;
        if (direction == "")
            return;

        (x, y) = SlideRule.Slide(mapGenerator.Level!, new(x, y), direction);
        OnSlide(direction);
    }

    /// <summary>The piece's whole step of a frame.</summary>
    public abstract void UpdateControl();

    /// <summary>Takes the piece off the board as its level ends. The next build puts it back.</summary>
    public void OnGameOver() => Owner.Active = false;

    /// <summary>Whether the first touch of the frame is the second tap of a double tap. The mazes restart only from
    /// their button, so a quick pair of taps never throws a level away; this is here for a gesture that wants it.</summary>
    public bool IsDoubleTap() => Input.Touches.Length > 0 && Input.Touches[0].TapCount == 2;

    /// <summary>Clears <see cref="canRestart"/> for a second, a pause for a restart gesture to honour.</summary>
    public IEnumerator<Wait> RestartCooldown()
    {
        canRestart = false;
        yield return Wait.Seconds(RestartSeconds);
        canRestart = true;
    }

    // A pause that the piece's hiding cut short must not outlive it.
    protected override void OnEnabled() => canRestart = true;

    // A touch that outlives the piece's hiding ends unseen; the next board must not pair its own touches with it.
    protected override void OnDisabled() => swipingTouch = null;

    protected override void OnFrame()
    {
        if (mapGenerator.Level is not null)
            UpdateControl();
    }

    /// <summary>After each placement on a cell.</summary>
    protected virtual void OnPlaced()
    {
    }

    /// <summary>After each slide that a direction started, whether or not it moved the piece.</summary>
    protected virtual void OnSlide(string direction)
    {
    }

    /// <summary>A frame of a piece that queues swipes: it plays one queued direction, reads the finger and glides.</summary>
    protected void QueuedStep()
    {
        if (canMove && action.Count > 0)
        {
            curAction = action.Dequeue();
            AttemptMove(curAction);
        }

        ReadSwipe(queue ??= action.Enqueue);
        Glide();
    }

    /// <summary>
    /// Follows one touch from its beginning on the board to its end, and passes on each direction it went if it
    /// travelled far enough to be a swipe. Touches that begin on a control, or while another is followed, are not heard.
    /// </summary>
    protected void ReadSwipe(Action<string> swiped)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && swipingTouch is null && !UiEvents.IsOverUi(touch.Id))
            {
                swipingTouch = touch.Id;
                firstPressPos = touch.Position;
            }
            else if (touch.Id == swipingTouch && touch.IsOver)
            {
                swipingTouch = null;
                if (touch.Phase == TouchPhase.Ended)
                    Finish(touch.Position, swiped);
            }
        }
    }

    void Finish(Vector2 endedAt, Action<string> swiped)
    {
        secondPressPos = endedAt;
        var travel = secondPressPos - firstPressPos;
        currentSwipe = travel.Normalized;
        if (!SwipeDetector.IsSwipe(travel))
            return;

        var (first, second) = SlideRule.Read(currentSwipe);
        if (first is not null)
            swiped(first);
        if (second is not null)
            swiped(second);
    }

    /// <summary>Keeps the destination on the cell, and glides towards it; true once the piece is there.</summary>
    protected bool Glide()
    {
        var level = mapGenerator.Level!;
        var target = mapGenerator.CoordToPosition(x, y);
        if (!Same(destination, target))
        {
            (x, y) = (Math.Clamp(x, 0, level.columns - 1), Math.Clamp(y, 0, level.rows - 1));
            destination = mapGenerator.CoordToPosition(x, y);
        }

        if (Same(Owner.Position, destination))
        {
            if (wasMoving)
                Arrived?.Invoke();
            wasMoving = false;
            return canMove = true;
        }

        canMove = false;
        wasMoving = true;
        Owner.Position = Owner.Position.Approach(destination, moveSpeed * GlideSeconds);
        return false;
    }

    static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameSpot;
}
