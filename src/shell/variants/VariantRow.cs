namespace Vorla;

/// <summary>A row of buttons named "Variant 0", "Variant 1"…, each showing its variant. A long one scrolls.</summary>
public sealed class VariantRow
{
    public const float Height = 190;

    const float LargestButton = 168;
    const float Gap = 8;
    const int MostWithoutScrolling = 7;

    /// <summary>Builds the row with the first button ringed and all the others badged.</summary>
    public VariantRow(SceneObject parent, UiRect rect, IReadOnlyList<Sprite> pictures, string name = "Variant")
    {
        // A row that scrolls is cut through a button, which is what shows that there is more.
        var scrolls = pictures.Count > MostWithoutScrolling;
        Root = parent.Ui(name + "s", rect);
        var side = MathF.Min(LargestButton, (rect.Width - 4 * Gap) / (scrolls ? 6.6f : pictures.Count) - Gap);

        var strip = Root.Ui("Strip", UiRect.Pinned(scrolls ? Align.Left : Align.Center, 0, Height));
        strip.Add(new UiRow { Spacing = Gap, Padding = new(2 * Gap, 0), FitsContent = true });

        // A finger that misses a button by the gap between two has still not reached the game.
        strip.Add(new UiBlocker());
        if (scrolls)
            Root.Add(new UiScrollView { Content = strip.UiRect, Horizontal = true });

        Buttons = [.. pictures.Select((picture, i) => AddButton(strip, $"{name} {i}", picture, side, i))];
    }

    /// <summary>Raised with the index of the button that was tapped.</summary>
    public event Action<int>? Pressed;

    public SceneObject Root { get; }

    public IReadOnlyList<VariantButton> Buttons { get; }

    /// <summary>Moves the ring to one button, or off them all for an index outside the row.</summary>
    public void Highlight(int index)
    {
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].Ring.Active = i == index;
    }

    VariantButton AddButton(SceneObject strip, string name, Sprite sprite, float side, int index)
    {
        var button = strip.PictureButton(
            name, Plates.Card(Theme.Paper), UiRect.Centered(side, side), () => Pressed?.Invoke(index));
        var picture = button.Owner.Picture("Picture", sprite, UiRect.Fill(left: 18, bottom: 24, right: 18, top: 14));
        picture.KeepsAspect = true;

        var ring = button.Owner.Picture("Ring", Plates.SelectionRing, UiRect.Fill(-2, 3, -2, -5)).Owner;
        ring.Active = index == 0;
        ring.Add(new PopIn { From = 1.2f });

        var badge = button.Owner.VideoBadge();
        badge.Active = index > 0;
        return new VariantButton(button, picture, badge, ring);
    }
}
