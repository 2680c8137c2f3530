namespace Vorla.Art;

/// <summary>The toy shop's labels, panels and buttons. Each is made as a child of a UI object.</summary>
public static class Widgets
{
    public const float ButtonSize = 132;

    extension(SceneObject parent)
    {
        public UiImage Picture(string name, Sprite? sprite, UiRect rect, Color? tint = null) =>
            parent.Ui(name, rect, new UiImage { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>A picture at its own size, with its middle at (x, y) from the parent's.</summary>
        public UiImage Picture(string name, Sprite sprite, float x = 0, float y = 0) =>
            parent.Picture(name, sprite, UiRect.Centered(sprite.Size.X, sprite.Size.Y, x, y));

        /// <summary>Text in ink, for a card or a pale backdrop.</summary>
        public UiText Label(string name, string text, UiRect rect, float size = 44, Color? color = null) =>
            parent.Ui(name, rect, new UiText { Text = text, Size = size, Color = color ?? Theme.Ink });

        /// <summary>Pale text with a rim, which reads on anything.</summary>
        public UiText Heading(string name, string text, UiRect rect, float size = 68, Color? rim = null) =>
            parent.Ui(name, rect, new UiText
            {
                Text = text,
                Size = size,
                Color = Color.White,
                Outline = new(rim ?? Theme.Ink, size / 9),
                Shadow = new((rim ?? Theme.Ink).WithAlpha(0.6f), new(0, -size / 12)),
            });

        /// <summary>A raised card, of paper unless a colour is given.</summary>
        public SceneObject Panel(string name, UiRect rect, Color? color = null) =>
            parent.Picture(name, Plates.Card(color ?? Theme.Paper), rect).Owner;

        /// <summary>Any picture as a button that squashes and clicks.</summary>
        public UiButton PictureButton(string name, Sprite? sprite, UiRect rect, Action? clicked = null)
        {
            var button = parent.Picture(name, sprite, rect).Owner;
            button.Add(new PressFeedback());
            return button.Add(new UiButton(clicked));
        }

        /// <summary>A glossy disc with one of the <see cref="Symbols"/>, or any small picture, on it.</summary>
        public UiButton RoundButton(string name, Sprite symbol, Color color, UiRect rect, Action? clicked = null)
        {
            var button = parent.PictureButton(name, Plates.Disc(color), rect, clicked);
            var side = rect.Width * 0.52f;
            button.Owner.Picture("Symbol", symbol, UiRect.Centered(side, side, y: side * 0.08f)).KeepsAspect = true;
            return button;
        }

        /// <summary>A glossy pill with a word on it; it looks best about 150 pixels high.</summary>
        public UiButton TextButton(string name, string text, Color color, UiRect rect, Action? clicked = null)
        {
            var button = parent.PictureButton(name, Plates.Pill(color), rect, clicked);
            button.Owner.ButtonText(text, color);
            return button;
        }

        /// <summary>The word on a pill of that colour.</summary>
        public UiText ButtonText(string text, Color color) =>
            parent.Heading("Text", text, UiRect.Fill(left: 40, bottom: 14, right: 40), 56, color.Shade(0.85f));

        /// <summary>The video badge, on the parent's top-right corner.</summary>
        public SceneObject VideoBadge() =>
            parent.Picture("Video Badge", Plates.VideoBadge, UiRect.At(Align.TopRight, 61, 50, -22, -14)).Owner;

        /// <summary>A dimmed screen that keeps fingers from all behind it. It starts hidden.</summary>
        public SceneObject Modal(string name)
        {
            var screen = parent.Picture(name, null, UiRect.Fill(), Theme.Night.WithAlpha(0.55f)).Owner;
            screen.Add(new UiBlocker());
            screen.Active = false;
            return screen;
        }

        /// <summary>A card in the middle of a <c>Modal</c>, with its title on a ribbon; it swells into view.</summary>
        public SceneObject Dialog(string title, float height, Color? ribbon = null, float width = 820)
        {
            var card = parent.Panel("Dialog", UiRect.Centered(width, height, y: 90));
            card.Require<UiImage>().DetailScale = 1.8f;
            card.Add(new PopIn());

            var color = ribbon ?? Theme.Coral;
            card.Picture("Ribbon", Plates.Pill(color), UiRect.At(Align.Top, width - 130, 150, y: -16))
                .Owner.ButtonText(title, color);
            return card;
        }
    }
}
