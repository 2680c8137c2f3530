namespace Vorla;

/// <summary>Shows a web page outside the game.</summary>
public delegate void UrlOpener(Uri address);
