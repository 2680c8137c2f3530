/*
 * Tells which limb, head or torso a BodyPart is; Unknown is the default value.
 */
namespace Vorla.RagdollBuddy;

public enum BodyPartType
{
    Unknown,
    Head,
    Body,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
