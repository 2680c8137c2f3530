namespace Vorla.ColoringTool;

/// <summary>
/// Turns the colouring pictures' SVG sources into level files and atlases.
///
/// Every shape with a fill is a region of that fill's colour; its stroke, and every shape with only a stroke, is
/// outline. A shape that other shapes cut into pieces gives a region per piece. Shapes inside defs are templates for
/// use elements, which count as shapes of their own.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        var preview = args.Contains("--preview");
        args = [.. args.Where(arg => arg != "--preview")];
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: coloring [--preview] SOURCE_FOLDER_OR_SVG OUTPUT_FOLDER");
            return 2;
        }

        var sources = Directory.Exists(args[0]) ? Directory.GetFiles(args[0], "*.svg").Order().ToArray() : [args[0]];
        Directory.CreateDirectory(args[1]);
        var failed = false;
        foreach (var source in sources)
        {
            try
            {
                var report = Picture.Convert(source, args[1]);
                Console.WriteLine(report);
                if (preview)
                    Picture.Preview(source, Path.Join(args[1], Path.GetFileNameWithoutExtension(source) + ".preview.png"));
            }
            catch (InvalidDataException fault)
            {
                Console.Error.WriteLine($"{Path.GetFileName(source)}: {fault.Message}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }
}
