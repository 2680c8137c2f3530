namespace Vorla;

/// <summary>The level texts built into the app: the ".tsv" files of a folder, in the order of their names.</summary>
public static class MazeLevels
{
    /// <param name="folder">Below the games' folder, such as "mazes/grass_cutter/levels".</param>
    public static string[] Load(string folder)
    {
        var assembly = typeof(MazeLevels).Assembly;
        return [.. Embedded.Under(assembly, folder + "/").Where(path => path.EndsWith(".tsv", StringComparison.Ordinal))
            .Select(path => Embedded.Text(assembly, path))];
    }
}
