namespace Vorla.RagdollBuddy;

/// <summary>One face of the buddy: a pair of eyes and a mouth that the speech moves.</summary>
public sealed class BuddyEmotion : Component
{
    public required SceneObject eyes { get; init; }
    public required SceneObject mouth { get; init; }

    public SceneObject Mouth => mouth;
}
