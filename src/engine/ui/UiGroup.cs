namespace Vorla.Engine;

/// <summary>Fades or switches off an object and everything below it as one.</summary>
public sealed class UiGroup : Component
{
    /// <summary>0..1. A group that has faded out still takes input unless told otherwise.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, fingers pass through to whatever is behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>While false, fingers still stop here, but nothing reacts to them.</summary>
    public bool Interactable { get; set; } = true;
}
