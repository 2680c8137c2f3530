using Vorla.Art;

namespace Vorla.Providers;

/// <summary>Builds what the player sees of an <see cref="AdCard"/>.</summary>
static class AdCardLook
{
    const int SortingOrder = 30_000;

    public static void Dress(AdCard card, PromotedGame game)
    {
        var color = AdPictures.ColorOf(game);
        var screen = Cover(card, color);
        screen.Ui("Shop Window", UiRect.Fill(), new UiImage { Sprite = AdPictures.ShopWindow(color) });
        screen.Ui("Shelf", UiRect.Centered(940, 190, y: -270), new UiImage { Sprite = AdPictures.Shelf });

        var toy = screen.Ui("Frame", UiRect.Centered(800, 800, y: 160), new UiImage { Sprite = AdPictures.Frame }).Owner;
        toy.Ui("Icon", UiRect.Centered(640, 640, y: 10), new UiImage { Sprite = game.Icon, KeepsAspect = true });
        toy.Add(new Bounce());

        screen.Ui("Title", UiRect.Centered(920, 140, y: -430), new UiText
        {
            Text = game.Title,
            Size = 108,
            Wraps = false,
            Color = Theme.Ink,
            Outline = new TextOutline(Theme.Paper, 9),
        });
        screen.Ui("Invitation", UiRect.Centered(800, 70, y: -545), new UiText
        {
            Text = "Waiting for you on the shelves",
            Font = Font.Regular,
            Color = Theme.Ink,
        });

        if (card.OffersReward)
            Countdown(card);

        AdMark(screen, UiRect.At(Align.TopLeft, 130, 80, 115, -116), textSize: 48);
        CloseButton(card);
    }

    /// <summary>Makes the card a canvas that hides everything and stops every finger.</summary>
    public static SceneObject Cover(AdCard card, Color color)
    {
        card.Owner.Add(new UiCanvas { SortingOrder = SortingOrder });
        card.Owner.Ui("Cover", UiRect.Fill(), new UiImage { Color = color }).Owner.Add(new UiBlocker());
        return card.Owner;
    }

    public static void CloseButton(AdCard card)
    {
        var rect = UiRect.At(Align.TopRight, 180, 180, -120, -120);
        card.Owner.Ui("Close Ad", rect, new UiImage { Sprite = AdPictures.Close }).Owner.Add(new UiButton(card.Close));
    }

    public static void AdMark(SceneObject parent, UiRect rect, float textSize) => parent
        .Ui("Ad Mark", rect, new UiImage { Sprite = AdPictures.Rounded(18), Color = Theme.Ink }).Owner
        .Ui("Label", UiRect.Fill(), new UiText { Text = "Ad", Size = textSize, Color = Theme.Paper });

    static void Countdown(AdCard card)
    {
        var pill = card.Owner.Ui("Countdown", UiRect.Centered(760, 170, y: -750),
            new UiImage { Sprite = AdPictures.Rounded(83), Color = Theme.Ink }).Owner;
        var dial = pill.Ui("Dial", UiRect.At(Align.Left, 120, 120, x: 88),
            new UiImage { Sprite = AdPictures.Ring, Color = Color.White.WithAlpha(0.18f) }).Owner;

        pill.Add(new RewardCountdown
        {
            Card = card,
            Ring = dial.Ui("Ring", UiRect.Fill(),
                new UiImage { Sprite = AdPictures.Ring, Color = Theme.Lemon, Fill = ImageFill.Clockwise }),
            Seconds = dial.Ui("Seconds", UiRect.Fill(), new UiText { Size = 60, Color = Theme.Paper }),
            Tick = dial.Ui("Tick", UiRect.Fill(), new UiImage { Sprite = AdPictures.Tick }).Owner,
            Caption = pill.Ui("Caption", UiRect.Fill(left: 170, right: 50), new UiText { Size = 46, Color = Theme.Paper }),
        });
    }
}
