/*
 * Adds nothing to CalmState but a type distinct from HurtState.
 */
namespace Vorla.RagdollBuddy;

public sealed class IdleState(BuddyController buddy) : CalmState(buddy);
