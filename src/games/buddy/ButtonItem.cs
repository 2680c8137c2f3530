/*
 * Shows a choice button's state by switching its badge and ring objects on and off, and swaps the
 * background sprite as well when a background was given.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The look of one choice button: its lock badge and its selection ring.</summary>
public sealed class ButtonItem : Component
{
    public required SceneObject imgTag { get; init; }
    public required SceneObject imgBorder { get; init; }
    public UiImage? imgBackground { get; init; }
    public Sprite? sprNormal { get; init; }
    public Sprite? sprSelected { get; init; }

    /// <summary>
    /// Leaves imgBackground unset, so on buttons made here Select and UnSelect change only the
    /// ring.
    /// </summary>
    public static ButtonItem On(VariantButton button) => button.Button.Owner.Add(new ButtonItem
    {
        imgTag = button.Badge,
        imgBorder = button.Ring,
    });

    public void SetTagImg(bool active) => imgTag.Active = active;

    public void Select()
    {
        if (imgBackground is not null)
            imgBackground.Sprite = sprSelected;
        imgBorder.Active = true;
    }

    public void UnSelect()
    {
        if (imgBackground is not null)
            imgBackground.Sprite = sprNormal;
        imgBorder.Active = false;
    }
}
