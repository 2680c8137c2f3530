using Vorla;

namespace Match3D;

/// <summary>Builds each level's heap of twins, or the tutorial's four pairs, and runs the hint and the pointing hand.</summary>
public sealed class Spawner : Component
{
    public const string HolderName = "Generated Objects";

    const float HandDelay = 0.5f;
    const float HandGrowSeconds = 0.2f;
    const float HandPause = 0.3f;
    const float HandMoveSeconds = 1.5f;
    const float SecondHintDelay = 0.3f;

    /// <summary>The catalogue. Entries 0 to 3 are the tutorial's; every entry names its copies alike.</summary>
    public required Template[] objectTemplates { get; init; }

    /// <summary>Draw passes of a random level, each of one pair or more.</summary>
    public int objectCount { get; set; } = 25;

    /// <summary>The upper end of each further draw within a pass.</summary>
    public int pairCount { get; init; } = 5;

    public int objectIncreasePerLevel { get; init; } = 1;
    public int baseObjectCount { get; init; } = 20;
    public int maxObjectCount { get; init; } = 50;

    /// <summary>The box that a random level's things drop from, in world units; x and z are taken whole.</summary>
    public float minX { get; init; }
    public float maxX { get; init; }
    public float minY { get; init; }
    public float maxY { get; init; }
    public float minZ { get; init; }
    public float maxZ { get; init; }

    public float tutorialstartX { get; init; } = -4;
    public float tutorialstartY { get; init; } = -1.5f;
    public float tutorialstartZ { get; init; } = 13;

    /// <summary>The step in -z from one tutorial pair to the next.</summary>
    public float tutorialDistanceBetweenRows { get; init; }

    /// <summary>The step in +x from a tutorial thing to its twin.</summary>
    public float tutorialDistanceBetweenColumns { get; init; }

    /// <summary>The pointing hand of the tutorial, on the screen.</summary>
    public required UiRect tutorialHand { get; init; }

    public SceneObject? objectHolder { get; private set; }

    /// <summary>The things still in play, each pair one after the other.</summary>
    public List<MatchingObject> activeObjects { get; private set; } = [];

    /// <summary>The catalogue entries that the level uses.</summary>
    public List<int> selectedIndex { get; } = [];

    public required MatchingManager matchingManager { get; init; }

    public float moveSpeed { get; init; } = 200;
    public float throwForce { get; init; } = 1.5f;
    public float rotateForce { get; init; } = 1;
    public float expelForce { get; init; } = 50;
    public float height { get; init; } = 1;
    public Color outlineColor { get; init; } = Color.White;
    public float outlineWidth { get; init; } = 0.06f;

    public MatchingObject? highlightObject_01 { get; private set; }
    public MatchingObject? highlightObject_02 { get; private set; }

    /// <summary>Seconds left of the running hint.</summary>
    public float hintTimer { get; set; }

    public float hintTime { get; init; } = 5;

    /// <summary>Raised when the level has been cleared.</summary>
    public event Action? onCompleteEvent;

    public bool IsTutorialShowing => tutorialHand.Owner.Active;

    public void SetObjectCountByLevel(int level) => objectCount = Math.Clamp(
        baseObjectCount + level * objectIncreasePerLevel, baseObjectCount, Math.Max(baseObjectCount, maxObjectCount));

    /// <summary>A random level: each pass spawns a pair, and perhaps more, of catalogue entries not yet used.</summary>
    public void SpawnObjects()
    {
        Begin();
        var templates = objectTemplates.Length;

        // The last entry is never drawn, and none twice: once all the others are in, the level is as large as it gets.
        var drawable = Math.Max(templates - 1, 1);
        for (var pass = 0; pass < templates && pass < objectCount; pass++)
        {
            for (var made = 0; made < Chance.Range(1, pairCount + 1); made++)
            {
                if (selectedIndex.Count >= drawable)
                    return;

                var index = Unused(Chance.Range(0, drawable - selectedIndex.Count));
                selectedIndex.Add(index);
                SpawnPair(index, GetRandomPos(), GetRandomPos(), Chance.Rotation(), Chance.Rotation());
            }
        }
    }

    public void SpawnTutorialLevel()
    {
        Begin();
        for (var i = 0; i < 4 && i < objectTemplates.Length; i++)
        {
            var row = GetTutorialPos(i);
            var twin = row + new Vector3(tutorialDistanceBetweenColumns, 0, 0);
            SpawnPair(i, row, twin, Quaternion.Identity, Quaternion.Identity);
        }

        ShowTutorial();
    }

    /// <summary>Whether a hint would show a pair now: none is running, and a pair is free to be laid in.</summary>
    public bool CanHint => hintTimer <= 0 && HintedPair() is not null;

    /// <summary>
    /// Lays a pair on the platform for the player. A thing already in the left slot is completed by its twin;
    /// otherwise a pair from the heap flies in, and clears the slot of anything that is not its twin.
    /// </summary>
    public void ShowHint()
    {
        if (hintTimer > 0 || HintedPair() is not { } first || first.pairedObject is not { } second)
            return;

        (highlightObject_01, highlightObject_02) = (first, second);
        first.SetHint(true);
        second.SetHint(true);
        if (first.isChecking)
        {
            // It waits in its slot for its twin, and is not the player's to take away meanwhile.
            first.canDrag = false;
            second.AutoMove(0);
        }
        else
        {
            first.AutoMove(0);
            second.AutoMove(SecondHintDelay);
        }

        hintTimer = hintTime;
    }

    public void HideHint()
    {
        if (highlightObject_01 is null || highlightObject_02 is null)
            return;

        highlightObject_01.SetHint(false);
        highlightObject_02.SetHint(false);
        (highlightObject_01, highlightObject_02) = (null, null);
    }

    /// <summary>Ends the hint at once, as the pair that it showed is matched.</summary>
    public void ForgetHintOf(MatchingObject matched)
    {
        if (highlightObject_01 is { } hinted && (hinted == matched || hinted == matched.pairedObject))
            hintTimer = 0;
    }

    public void CheckCompleteLevel()
    {
        if (activeObjects.Count > 1)
            return;

        AudioManager.instance?.PlaySFX("Complete", 0.8f);
        onCompleteEvent?.Invoke();
    }

    public void ShowTutorial()
    {
        if (activeObjects.Count < 4)
            return;

        var hand = tutorialHand.Owner;
        var (from, to) = (ScreenPointOf(activeObjects[3].Owner.Position), ScreenPointOf(matchingManager.Owner.Position));
        hand.StopTweens();
        tutorialHand.AnchoredPosition = from;
        hand.LocalScale = Vector3.Zero;
        hand.Active = true;
        hand.TweenScale(1, HandGrowSeconds).Delayed(HandDelay).Then(() =>
            hand.TweenValue(from, to, HandMoveSeconds, at => tutorialHand.AnchoredPosition = at)
                .With(Ease.InOutQuad).Delayed(HandPause).Forever());
    }

    public void HideTutorial()
    {
        tutorialHand.Owner.StopTweens();
        tutorialHand.Owner.Active = false;
    }

    /// <summary>A point of the spawn box, with whole x and z.</summary>
    public Vector3 GetRandomPos() =>
        new(MathF.Truncate(Chance.Range(minX, maxX)), Chance.Range(minY, maxY), MathF.Truncate(Chance.Range(minZ, maxZ)));

    /// <summary>Where the left thing of a tutorial row lies.</summary>
    public Vector3 GetTutorialPos(int index) =>
        new(tutorialstartX, tutorialstartY, tutorialstartZ - tutorialDistanceBetweenRows * index);

    /// <summary>Clears the last level's things away and makes room for the next.</summary>
    public void Init()
    {
        Owner.Find(HolderName)?.DestroyNow();
        selectedIndex.Clear();
        activeObjects = [];
        objectHolder = Owner.Child(HolderName);
    }

    /// <summary>The first of the pair that a hint would show, or none if no pair is free to be laid in.</summary>
    MatchingObject? HintedPair()
    {
        if (matchingManager is { state: MatchingState.Half, leftObject: { canDrag: true } left } &&
            IsFree(left.pairedObject))
            return left;

        var pairs = activeObjects.Where(thing => IsFree(thing) && IsFree(thing.pairedObject) &&
            activeObjects.IndexOf(thing) % 2 == 0).ToList();
        return pairs.Count == 0 ? null : pairs[Chance.Range(0, pairs.Count)];

        // Held by the player, meeting its twin or already on its way for a hint, a thing is not the hint's to move.
        static bool IsFree(MatchingObject? thing) =>
            thing is { canDrag: true, isHolding: false, isChecking: false, Owner.Active: true };
    }

    /// <summary>Any thing in play, whose twin is then the one after it.</summary>
    public MatchingObject? GetRandomActivePair() =>
        activeObjects.Count < 2 ? null : activeObjects[Chance.Range(0, activeObjects.Count - 1)];

    protected override void OnStarted() => SpawnObjects();

    protected override void OnFrame()
    {
        if (hintTimer > 0 && (hintTimer -= Clock.Delta) <= 0)
            HideHint();
    }

    void Begin()
    {
        Init();
        hintTimer = 0;
        matchingManager.ResetState();
        (highlightObject_01, highlightObject_02) = (null, null);
    }

    /// <summary>The entry that is the nth of those not yet used.</summary>
    int Unused(int nth)
    {
        for (var index = 0; ; index++)
        {
            if (!selectedIndex.Contains(index) && nth-- == 0)
                return index;
        }
    }

    void SpawnPair(int index, Vector3 first, Vector3 second, Quaternion firstTurn, Quaternion secondTurn)
    {
        var a = Spawn(index, first, firstTurn);
        var b = Spawn(index, second, secondTurn);
        (a.pairedObject, b.pairedObject) = (b, a);
        activeObjects.Add(a);
        activeObjects.Add(b);
    }

    MatchingObject Spawn(int index, Vector3 position, Quaternion rotation)
    {
        var thing = objectTemplates[index].Spawn(position, rotation, objectHolder).Require<MatchingObject>();
        thing.SetData(moveSpeed, throwForce, rotateForce, expelForce, height, outlineColor, outlineWidth);
        return thing;
    }

    static Vector2 ScreenPointOf(Vector3 point) => Camera.Main.WorldToScreen(point).XY;
}
