namespace Vorla.Tests;

/// <summary>An empty folder that is removed with everything in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vorla-test-").FullName;

    /// <summary>The full path of a name inside the folder.</summary>
    public string this[string name] => Path.Join(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
