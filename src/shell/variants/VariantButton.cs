namespace Vorla;

/// <summary>The parts of one button of a <see cref="VariantRow"/>.</summary>
/// <param name="Badge">The video badge, shown while the variant is locked.</param>
/// <param name="Ring">Shown while the variant is the chosen one.</param>
public sealed record VariantButton(UiButton Button, UiImage Picture, SceneObject Badge, SceneObject Ring);
