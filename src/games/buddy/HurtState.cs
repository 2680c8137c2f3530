/*
 * Behaves just as CalmState does, under a type of its own.
 */
namespace Vorla.RagdollBuddy;

public sealed class HurtState(BuddyController buddy) : CalmState(buddy);
