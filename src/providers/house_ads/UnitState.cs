/*
 * Tells whether an ad unit is empty, loading, loaded or on screen.
 */
namespace Vorla.Providers;

enum UnitState
{
    Idle,
    Loading,
    Ready,
    Showing,
}
