/*
 * Adds only a distinct type to ThrowableObjHandler; the scene supplies the ball template.
 */
namespace Vorla.RagdollBuddy;

public sealed class ColoredBallHandler : ThrowableObjHandler;
