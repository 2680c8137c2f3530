namespace Vorla.RagdollBuddy;

/// <summary>The finger drag as a second component, for a scene that grabs with two kinds of drag.</summary>
public sealed class DragNew : DragTarget;
