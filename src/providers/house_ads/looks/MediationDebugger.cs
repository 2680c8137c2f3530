/*
 * Fills a card with one row per ad unit, using the cover and close button of the ad cards. Each
 * row shows the unit's name, its counts and a coloured plate with its state. The statuses are
 * values handed in by the caller and are read once, so an open panel does not follow later
 * changes.
 */
using Vorla.Art;

namespace Vorla.Providers;

/// <summary>A developer's panel with the state of each ad unit at the moment when it was opened.</summary>
static class MediationDebugger
{
    /// <summary>
    /// A row is 220 high, which leaves a gap of 30 to the next.
    /// </summary>
    const float RowPitch = 250;

    public static void Dress(AdCard card, (string Name, UnitStatus Status)[] units)
    {
        var screen = AdCardLook.Cover(card, Theme.Lilac);
        screen.Ui("Title", UiRect.Pinned(Align.TopLeft, 780, 100, x: 60, y: -66), Label("Mediation debugger", 66));

        // Rows run downwards in the order of the array: the first at -270, the third at -770.
        for (var i = 0; i < units.Length; i++)
            Row(screen, units[i].Name, units[i].Status, y: -270 - i * RowPitch);

        AdCardLook.CloseButton(card);
    }

    static void Row(SceneObject screen, string name, UnitStatus status, float y)
    {
        var row = screen.Panel(name, UiRect.Pinned(Align.Top, 980, 220, y: y));
        row.Ui("Name", UiRect.Pinned(Align.Left, 580, 80, x: 50, y: 36), Label(name, 58));

        var counts = Label($"Loaded {status.Loads}, shown {status.Impressions}", 40);
        counts.Font = Font.Regular;
        row.Ui("Counts", UiRect.Pinned(Align.Left, 580, 60, x: 50, y: -40), counts);

        row.Picture("State", Plates.Rounded, UiRect.Pinned(Align.Right, 260, 92, x: -50), ColorOf(status.State))
            .Owner.Label("Label", status.State.ToString(), UiRect.Fill(), size: 42);
    }

    static UiText Label(string text, float size) =>
        new() { Text = text, Size = size, Alignment = Align.Left, Color = Theme.Ink };

    /// <summary>
    /// Idle takes the last colour, as would any state added without a case of its own.
    /// </summary>
    static Color ColorOf(UnitState state) => state switch
    {
        UnitState.Ready => Theme.Mint,
        UnitState.Showing => Theme.Sky,
        UnitState.Loading => Theme.Lemon,
        _ => Theme.Peach,
    };
}
