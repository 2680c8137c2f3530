namespace Vorla.RagdollBuddy;

/// <summary>The face as a second component, for a buddy whose face is built apart from its body.</summary>
public sealed class BuddyEmoBehavior : BuddyEmotionController;
