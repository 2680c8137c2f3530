/*
 * Reads files compiled into an assembly, looked up by forward-slash path. Text and Bytes read
 * through Open, which tries the path as given and then with backslashes, and Under turns listed
 * names back to forward slashes, so its results can be passed to the others.
 */
using System.Reflection;

namespace Vorla.Engine;

/// <summary>Files built into an assembly, named by their path below its project folder.</summary>
public static class Embedded
{
    public static bool Has(Assembly assembly, string path) =>
        (assembly.GetManifestResourceInfo(path) ?? assembly.GetManifestResourceInfo(path.Replace('/', '\\'))) is not null;

    /// <summary>
    /// The caller owns the stream and must dispose of it, as Text and Bytes do; a missing file
    /// throws instead of giving null.
    /// </summary>
    public static Stream Open(Assembly assembly, string path) =>
        assembly.GetManifestResourceStream(path)
        ?? assembly.GetManifestResourceStream(path.Replace('/', '\\'))
        ?? throw new FileNotFoundException($"'{path}' is not built into {assembly.GetName().Name}.");

    public static string Text(Assembly assembly, string path)
    {
        using var reader = new StreamReader(Open(assembly, path));
        return reader.ReadToEnd();
    }

    public static byte[] Bytes(Assembly assembly, string path)
    {
        using var stream = Open(assembly, path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The paths that begin with <paramref name="folder"/>, in alphabetical order.</summary>
    public static string[] Under(Assembly assembly, string folder) =>
    [
        .. assembly.GetManifestResourceNames()
            .Select(name => name.Replace('\\', '/'))
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];
}
