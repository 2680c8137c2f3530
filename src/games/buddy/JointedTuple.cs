namespace Vorla.RagdollBuddy;

/// <summary>A rope that holds the buddy up: the joint on a part follows the point where the rope ends.</summary>
public readonly record struct JointedTuple(SceneObject jointTarget, TargetJoint2D jointObj);
