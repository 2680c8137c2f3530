/*
 * Tells AppStateChanged listeners which way the app has moved.
 */
namespace Vorla;

public enum AppState
{
    Background,
    Foreground,
}
