namespace Vorla;

/// <summary>Writes the screen to the next free "screenshotN.png" of the working folder when F10 is pressed.</summary>
public sealed class TakeScreenshot : Component
{
    int screenshotCount;

    protected override void OnStarted() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.F10))
            return;

        string name;
        do
            name = $"screenshot{++screenshotCount}.png";
        while (File.Exists(name));

        Log.Info("snapping " + name);
        Screenshots.Request(name);
    }
}
