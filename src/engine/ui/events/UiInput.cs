/*
 * Finds what lies under each touch and hands it to that touch's UiFinger, then sends wheel turns
 * to the nearest wheel handler at the pointer. Fingers are kept between frames, indexed by touch
 * id, so presses and drags carry over. While no UiEvents runs, hits are null and nothing new is
 * entered.
 */
namespace Vorla.Engine;

/// <summary>Hands each frame's touches and wheel turns to the UI.</summary>
sealed class UiInput : EngineSystem
{
    /// <summary>Half the size of the smallest control.</summary>
    const float SweepStepPixels = 55;

    readonly List<UiFinger> fingersById = [];

    /// <summary>How many <see cref="UiEvents"/> are running.</summary>
    public int Switches { get; set; }

    /// <summary>
    /// The cast turns a negative id into a huge number, which fails the range check too.
    /// </summary>
    public bool IsOverUi(int touchId) => (uint)touchId < fingersById.Count && fingersById[touchId].IsOverUi;

    internal override void OnUiInput()
    {
        // Cleared here and not on lifting, so a released touch still counts as over the UI in that
        // frame.
        foreach (var finger in fingersById)
            finger.IsOverUi = false;

        foreach (var touch in Input.UiTouches)
        {
            while (fingersById.Count <= touch.Id)
                fingersById.Add(new UiFinger());
            if (touch.Phase != TouchPhase.Began)
                Sweep(fingersById[touch.Id], touch);

            var hit = HitAt(touch.Position);
            if (touch.Phase == TouchPhase.Began && hit is { Canvas.BlocksFingers: true })
                App.Current.Input.KeepFromGame(touch.Id);
            fingersById[touch.Id].Follow(touch, hit);
        }

        if (App.Current.Input.Wheel is not 0 and var notches)
            TurnWheel(Input.PointerPosition, notches);
    }

    /// <summary>A fast finger also enters what lies between its last place and this one.</summary>
    void Sweep(UiFinger finger, Touch touch)
    {
        // A delta of 120 pixels gives 3 steps, so the points 40 and 80 pixels along are visited in
        // that order; up to 55 pixels visits none.
        var steps = (int)MathF.Ceiling(touch.Delta.Length() / SweepStepPixels);
        for (var step = steps - 1; step > 0; step--)
        {
            var point = touch.Position - touch.Delta * step / steps;
            finger.PassOver(point, HitAt(point));
        }
    }

    UiNode? HitAt(Vector2 point) => Switches > 0 ? App.Get<UiTree>().HitAt(point) : null;

    void TurnWheel(Vector2 point, float notches)
    {
        if (HitAt(point) is not { Interactable: true } hit)
            return;

        UiFinger.Nearest<IWheelHandler>(hit.Object)?.Notify(
            (Pointer: new Pointer(0, point, default, point), Notches: notches),
            static (IWheelHandler handler, (Pointer Pointer, float Notches) turn) =>
                handler.OnWheel(turn.Pointer, turn.Notches));
    }
}
