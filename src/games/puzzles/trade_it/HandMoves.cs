namespace Game21;

/// <summary>
/// The clips of the two hands of a side, in the side's own space: its edge at z = 0, the middle of the table at
/// z = 5.4, the buttons at z = -2.3. Each clip tells the hand when it reaches the table and when it is done.
/// </summary>
static class HandMoves
{
    public const float DropDepth = 2.7f;
    public const float ButtonDepth = -2.3f;
    public const float ButtonSpacing = 2.6f;

    static readonly Vector3 HandRest = new(3.8f, 2.4f, -7.6f);
    static readonly Vector3 RakeRest = new(0, 2.6f, -6.5f);

    /// <summary>Laying, and pressing the left, middle and right buttons; the press runs with the touch.</summary>
    public static Animator LayingHand(SceneObject hand, HandAnimationEventHandler events, Action<int> pressed)
    {
        hand.LocalPosition = HandRest;
        var laying = Clip(Hand.AddToBoard, 1.1f, hand, events, 0.5f, HandRest, new(0.4f, 2.6f, DropDepth - 0.9f),
            new(0.1f, 1.3f, DropDepth - 0.7f), new(0.4f, 2.6f, DropDepth - 1.2f), HandRest);
        return hand.Add(new Animator
        {
            Clips =
            [
                Idle(hand, HandRest), laying,
                Press(Hand.ChooseLeft, -1), Press(Hand.ChooseMiddle, 0), Press(Hand.ChooseRight, 1),
            ],
            Transitions = [.. Triggers(Hand.AddToBoard, Hand.ChooseLeft, Hand.ChooseMiddle, Hand.ChooseRight)],
        });

        AnimationClip Press(string name, int side)
        {
            var x = side * ButtonSpacing;
            var over = new Vector3(x, 1.8f, ButtonDepth - 0.55f);
            return Clip(name, 0.9f, hand, events, null, HandRest, over, over with { Y = 0.7f }, over, HandRest)
                .At(0.5f, () => pressed(side));
        }
    }

    /// <summary>The rake: along this side only, or from the far edge of the other side.</summary>
    public static Animator SweepingHand(SceneObject rake, HandAnimationEventHandler events, Action stroke)
    {
        rake.LocalPosition = RakeRest;
        var low = 0.03f;
        return rake.Add(new Animator
        {
            Clips =
            [
                Idle(rake, RakeRest),
                Clip(Hand.Sweep, 1.7f, rake, events, 0.25f, RakeRest, new(0, 1.8f, 5.3f), new(0, low, 5.2f),
                    new(0, low, 2.6f), new(0, low, -0.9f), new(0, 2.2f, -3.5f), RakeRest).At(0.3f, stroke),
                Clip(Hand.SweepAll, 2.3f, rake, events, 0.2f, RakeRest, new(0, 2.4f, 10.6f), new(0, low, 10.6f),
                    new(0, low, 7), new(0, low, 3.5f), new(0, low, -0.9f), new(0, 2.2f, -3.5f), RakeRest).At(0.3f, stroke),
            ],
            Transitions = [.. Triggers(Hand.Sweep, Hand.SweepAll)],
        });
    }

    static AnimationClip Idle(SceneObject hand, Vector3 rest) =>
        new AnimationClip("Idle").Track(Curve.Constant(rest.Y), y => hand.LocalPosition = rest with { Y = y });

    static IEnumerable<Transition> Triggers(params string[] names) =>
        names.Select(name => Transition.OnTrigger(name, to: name));

    /// <summary>A move through the poses, evenly spaced in time; without a moment on the table, it only ends.</summary>
    static AnimationClip Clip(
        string name,
        float seconds,
        SceneObject hand,
        HandAnimationEventHandler events,
        float? boardAt,
        params Vector3[] keys)
    {
        var (xs, ys, zs) = (Curve.Smooth([.. keys.Select(key => key.X)]), Curve.Smooth([.. keys.Select(key => key.Y)]),
            Curve.Smooth([.. keys.Select(key => key.Z)]));
        var clip = new AnimationClip(name, seconds)
            .Track(share => hand.LocalPosition = new Vector3(xs.At(share), ys.At(share), zs.At(share)))
            .At(1, events.OnAnimationDone)
            .Then("Idle");
        return boardAt is { } touch ? clip.At(touch, events.OnHandOnBoard) : clip;
    }
}
