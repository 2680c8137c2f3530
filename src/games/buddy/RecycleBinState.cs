/*
 * Decides what a press on the bin does.
 */
namespace Vorla.RagdollBuddy;

public enum RecycleBinState
{
    /// <summary>
    /// The zero value, so a new bin starts closed.
    /// </summary>
    Idle,
    Ready,
    Recycling,
}
