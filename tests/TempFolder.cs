namespace Vorla.Tests;

/// <summary>An empty folder that is removed with everything in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    const int Tries = 5;

    public string Root { get; } = Directory.CreateTempSubdirectory("vorla-test-").FullName;

    /// <summary>The full path of a name inside the folder.</summary>
    public string this[string name] => Path.Join(Root, name);

    public void Dispose()
    {
        // A write that a test left failing may be tried again on a worker while the folder goes.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Root, recursive: true);
                return;
            }
            catch (IOException) when (attempt < Tries)
            {
                Thread.Sleep(20);
            }
        }
    }
}
