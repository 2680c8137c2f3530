/*
 * Builds the banner once, in its constructor, and then only swaps the game in it. The canvas stays
 * on while the strip below it is switched, so nothing is visible before the first Show. Each later
 * Show reuses the same icon and title objects.
 */
using Vorla.Art;

namespace Vorla.Providers;

/// <summary>What the player sees of the banner. It stays hidden until it has a game to show.</summary>
sealed class BannerStrip
{
    const float Height = 150;
    /// <summary>
    /// Below the 30,000 of the full-screen cards, which therefore cover the banner.
    /// </summary>
    const int SortingOrder = 20_000;

    readonly SceneObject strip;
    readonly UiImage icon;
    readonly UiText title;

    public BannerStrip(SceneObject parent)
    {
        var canvas = parent.Child("Banner Ad")
            .Add(new UiCanvas { SortingOrder = SortingOrder, BlocksFingers = true }).Owner;
        strip = canvas.Ui("Strip", UiRect.Strip(Align.Bottom, Height));
        strip.Active = false;
        strip.Add(new UiImage { Sprite = AdPictures.Strip });

        icon = strip.Ui("Icon", UiRect.At(Align.Left, 124, 124, x: 100, y: -2), new UiImage { KeepsAspect = true });
        icon.Owner.Add(new PopIn());
        title = strip.Ui("Title", UiRect.Pinned(Align.Left, 700, 64, x: 190, y: 22),
            new UiText { Size = 50, Alignment = Align.Left, Wraps = false, Color = Theme.Ink });

        var invitation = strip.Label("Invitation", AdCardLook.Invitation,
            UiRect.Pinned(Align.Left, 700, 46, x: 190, y: -32), size: 34, Theme.Ink.WithAlpha(0.7f));
        (invitation.Font, invitation.Alignment) = (Font.Regular, Align.Left);

        AdCardLook.AdMark(strip, UiRect.Pinned(Align.TopRight, 84, 54, x: -24, y: -22), textSize: 34);
    }

    public void Show(PromotedGame game)
    {
        // Off while the contents change, then on again, so that the components on it are enabled
        // anew for each game, even if the strip was already visible.
        strip.Active = false;
        icon.Sprite = game.Icon();
        title.Text = game.Title;
        strip.Active = true;
    }
}
