namespace Vorla.Engine;

/// <summary>A component of a UI object. It gives the object a <see cref="Engine.UiRect"/> if it has none.</summary>
public abstract class UiElement : Component
{
    public UiRect UiRect { get; private set; } = null!;

    private protected override void OnAttached() => UiRect = Owner.Get<UiRect>() ?? Owner.Add(new UiRect());
}
