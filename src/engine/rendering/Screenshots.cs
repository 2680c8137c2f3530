namespace Vorla.Engine;

/// <summary>Pictures of the window that the game has asked for, and that only the host can take.</summary>
public sealed class Screenshots : EngineSystem
{
    readonly Queue<string> paths = new();

    public static bool AreWanted => App.Get<Screenshots>().paths.Count > 0;

    /// <summary>Has the next frame that is drawn written to a PNG file.</summary>
    public static void Request(string path) => App.Get<Screenshots>().paths.Enqueue(path);

    /// <summary>For the host, after drawing. A file that cannot be written is logged as an error.</summary>
    public static void Deliver(Texture picture)
    {
        while (App.Get<Screenshots>().paths.TryDequeue(out var path))
            Log.Guard(File.WriteAllBytes, path, picture.ToPng());
    }
}
