/*
 * Adds only a distinct type to ThrowableObjHandler; the scene supplies the grenade template.
 */
namespace Vorla.RagdollBuddy;

public sealed class F1GrenadeHandler : ThrowableObjHandler;
