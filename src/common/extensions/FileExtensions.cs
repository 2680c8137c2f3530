namespace Vorla;

public static class FileExtensions
{
    /// <summary>Creates the folder that a file of this path would lie in.</summary>
    public static void CreateDirectoryIfNotExists(this string? filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}
