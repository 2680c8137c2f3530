namespace Vorla;

/// <summary>One look of a <see cref="SkinSelector"/>.</summary>
public abstract class SkinButton : Component
{
    public required VariantButton Parts { get; init; }
    public required int index { get; init; }

    public SceneObject iconAd => Parts.Badge;

    /// <summary>The ring round the chosen look's card.</summary>
    public SceneObject activeBG => Parts.Ring;

    public void DisableAdIcon(bool disabled) => iconAd.Active = !disabled;

    /// <summary>Shows the button as chosen or not; a chosen one applies its look.</summary>
    public void Select(bool chosen)
    {
        activeBG.Active = chosen;
        if (!chosen)
            return;

        DisableAdIcon(true);
        Apply();
    }

    /// <summary>Puts the look on whatever wears it.</summary>
    protected abstract void Apply();
}
