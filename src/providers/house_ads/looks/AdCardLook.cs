/*
 * Dresses a card in layers: Cover makes it a blocking canvas, then Dress adds the shop window, the
 * game's icon and title, the ad mark and the close button. A card that offers a reward also gets a
 * countdown plate, whose moving parts are handed to a RewardCountdown to update. Cover and
 * CloseButton also serve the mediation debugger, and AdMark and Invitation the banner, so changes
 * to them show there too.
 */
using Vorla.Art;

namespace Vorla.Providers;

/// <summary>Builds what the player sees of an <see cref="AdCard"/>.</summary>
static class AdCardLook
{
    public const string Invitation = "Waiting for you on the shelves";

    /// <summary>
    /// Higher than the banner's 20,000, so that a card covers the strip.
    /// </summary>
    const int SortingOrder = 30_000;

    public static void Dress(AdCard card, PromotedGame game)
    {
        // The cover, the window and the awning share this colour, which depends on the game's
        // title alone.
        var color = AdPictures.ColorOf(game);
        var screen = Cover(card, color.Lighter(0.6f));
        screen.Picture("Shop Window", AdPictures.ShopWindow(color));

        // Without a countdown below it, the display comes down to the middle of the wall.
        var display = screen.Ui("Display", UiRect.Centered(0, 0, y: card.OffersReward ? 0 : -90));
        display.Picture("Shelf", AdPictures.Shelf, y: -270);
        display.Picture("Shadow", Plates.Blot, UiRect.Centered(800, 50, y: -194), Theme.Ink.WithAlpha(0.4f));
        var icon = display.Picture("Icon", game.Icon(), UiRect.Pinned(Align.Bottom, 740, 740, y: -206));
        icon.KeepsAspect = true;
        icon.Owner.Add(new PopIn());

        var title = display.Label("Title", game.Title, UiRect.Centered(840, 140, y: -440), size: 108);
        (title.Wraps, title.Outline) = (false, new TextOutline(Theme.Paper, 8));
        display.Label("Invitation", Invitation, UiRect.Centered(800, 70, y: -555), size: 48).Font = Font.Regular;

        if (card.OffersReward)
            Countdown(card);

        AdMark(screen, UiRect.At(Align.TopLeft, 140, 84, x: 120, y: -120), textSize: 48);
        CloseButton(card);
    }

    /// <summary>Makes the card a canvas that hides everything and stops every finger.</summary>
    public static SceneObject Cover(AdCard card, Color color)
    {
        card.Owner.Add(new UiCanvas { SortingOrder = SortingOrder, HidesBelow = true });
        // The blocker sits on the full-size cover, so touches stop there even where the card has
        // no button.
        card.Owner.Picture("Cover", null, UiRect.Fill(), color).Owner.Add(new UiBlocker());
        return card.Owner;
    }

    public static void CloseButton(AdCard card) => card.Owner.RoundButton(
        "Close Ad", Symbols.Close, Theme.Ink, UiRect.At(Align.TopRight, 176, 176, x: -120, y: -124), card.Close);

    public static void AdMark(SceneObject parent, UiRect rect, float textSize)
    {
        var mark = parent.Picture("Ad Mark", Plates.Rounded, rect, Theme.Ink);
        mark.DetailScale = 0.5f;
        mark.Owner.Label("Label", "Ad", UiRect.Fill(), textSize, Theme.Paper);
    }

    /// <summary>
    /// Builds the plate in its starting look. The texts are empty and the tick is still on until
    /// the first late frame of RewardCountdown sets them.
    /// </summary>
    static void Countdown(AdCard card)
    {
        var plate = card.Owner.Picture("Countdown", Plates.Rounded, UiRect.Centered(760, 170, y: -750), Theme.Ink);
        plate.DetailScale = 2.2f;

        var dial = plate.Owner.Ui("Dial", UiRect.At(Align.Left, 120, 120, x: 88));
        dial.Picture("Track", AdPictures.Ring).Alpha = 0.18f;
        var ring = dial.Picture("Ring", AdPictures.Ring, UiRect.Fill(), Theme.Lemon);
        ring.Fill = ImageFill.Clockwise;

        // The tick fills the whole dial, over the ring. Its owner is kept because the countdown
        // switches the entire object, symbol included, on when the reward is earned.
        var tick = dial.Picture("Tick", Plates.Circle, UiRect.Fill(-2), Theme.Mint).Owner;
        tick.Picture("Symbol", Symbols.Check, UiRect.Fill(20));
        tick.Add(new PopIn());

        plate.Owner.Add(new RewardCountdown
        {
            Card = card,
            Ring = ring,
            Tick = tick,
            Seconds = dial.Label("Seconds", "", UiRect.Fill(), size: 60, Theme.Paper),
            Caption = plate.Owner.Label("Caption", "", UiRect.Fill(left: 160, right: 50), size: 48, Theme.Paper),
        });
    }
}
