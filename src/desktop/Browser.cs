using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>The system's opener, for web addresses only: given anything else it would run files and programs.</summary>
static class Browser
{
    public static void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
            Log.Warning("Only http and https addresses are opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open the browser: {SDL_GetError()}");
    }
}
