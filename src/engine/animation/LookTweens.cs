namespace Vorla.Engine;

/// <summary>Tweens of how things look. Each belongs to its component's object.</summary>
public static class LookTweens
{
    extension(UiGraphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            graphic.Owner.TweenValue(() => graphic.Color, to, seconds, color => graphic.Color = color);

        public Tween TweenAlpha(float to, float seconds) =>
            graphic.Owner.TweenValue(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);
    }

    extension(UiImage image)
    {
        public Tween TweenFill(float to, float seconds) =>
            image.Owner.TweenValue(() => image.FillAmount, to, seconds, amount => image.FillAmount = amount);
    }

    extension(UiGroup group)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            group.Owner.TweenValue(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha);
    }

    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            rect.Owner.TweenValue(() => rect.AnchoredPosition, to, seconds, place => rect.AnchoredPosition = place);

        public Tween TweenSize(Vector2 to, float seconds) =>
            rect.Owner.TweenValue(() => rect.Size, to, seconds, size => rect.Size = size);
    }

    extension(SpriteView view)
    {
        public Tween TweenColor(Color to, float seconds) =>
            view.Owner.TweenValue(() => view.Color, to, seconds, color => view.Color = color);

        public Tween TweenAlpha(float to, float seconds) =>
            view.Owner.TweenValue(() => view.Color.A, to, seconds, alpha => view.Color = view.Color.WithAlpha(alpha));
    }

    extension(MeshView view)
    {
        public Tween TweenTint(Color to, float seconds) =>
            view.Owner.TweenValue(() => view.Tint, to, seconds, tint => view.Tint = tint);

        public Tween TweenAlpha(float to, float seconds) =>
            view.Owner.TweenValue(() => view.Tint.A, to, seconds, alpha => view.Tint = view.Tint.WithAlpha(alpha));

        /// <summary>Weights run 0..100.</summary>
        public Tween TweenBlendWeight(int shape, float to, float seconds) => view.Owner.TweenValue(
            () => view.GetBlendWeight(shape), to, seconds, weight => view.SetBlendWeight(shape, weight));
    }

    extension(Camera camera)
    {
        public Tween TweenOrthographicSize(float to, float seconds) =>
            camera.Owner.TweenValue(() => camera.OrthographicSize, to, seconds, size => camera.OrthographicSize = size);

        public Tween TweenFieldOfView(float to, float seconds) =>
            camera.Owner.TweenValue(() => camera.FieldOfView, to, seconds, degrees => camera.FieldOfView = degrees);
    }
}
