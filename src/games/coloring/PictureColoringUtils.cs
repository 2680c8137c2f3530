using System.Buffers.Binary;
using System.Collections;
using System.Globalization;
using System.Text;

namespace Vorla.GamePictureColoring;

/// <summary>
/// The level file's reader and writer, and the save file's text writer. A level file is little-endian int32 and
/// float32 values without a header: size, palette, then the regions, each with its runs and its atlas rectangle.
/// </summary>
public static class PictureColoringUtils
{
    const int ValueSize = 4;

    /// <summary>The fixed part of a region record: eight numbers before its lines and five after them.</summary>
    const int RegionFixedSize = 13 * ValueSize;

    /// <summary>
    /// Reads a level file. A file that is cut short, whose counts do not fit in what is left of it, whose picture or
    /// boxes are not at least a pixel wide and tall, or whose regions have colours past its palette, throws
    /// <see cref="InvalidDataException"/>, and never allocates more than its own length allows.
    /// </summary>
    public static LevelFileData ParseLevelFileContents(byte[] bytes)
    {
        var index = 0;
        var data = new LevelFileData
        {
            imageWidth = GetNextInt(bytes, ref index),
            imageHeight = GetNextInt(bytes, ref index),
        };
        if (data.imageWidth < 1 || data.imageHeight < 1)
            throw new InvalidDataException($"The picture is {data.imageWidth} by {data.imageHeight} pixels.");

        data.colors = ParseColors(bytes, ref index);
        data.regions = ParseRegions(bytes, ref index);

        // A region of a colour that the palette lacks could never be coloured, nor its picture finished.
        if (data.regions.Find(region => region.colorIndex >= data.colors.Count) is { } stray)
            throw new InvalidDataException($"Region {stray.id} has colour {stray.colorIndex} of {data.colors.Count}.");

        data.atlases = data.regions.Aggregate(0, (most, region) => System.Math.Max(most, region.atlasIndex)) + 1;
        return data;
    }

    /// <summary>Writes a level file: the exact inverse of <see cref="ParseLevelFileContents"/>.</summary>
    public static byte[] ToBytes(LevelFileData data)
    {
        var bytes = new List<byte>();
        AddNextInt(bytes, data.imageWidth);
        AddNextInt(bytes, data.imageHeight);
        AddColors(bytes, data.colors);
        AddRegions(bytes, data.regions);
        return [.. bytes];
    }

    public static int GetNextInt(byte[] bytes, ref int index)
    {
        Need(bytes, index, ValueSize);
        var value = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(index));
        index += ValueSize;
        return value;
    }

    public static float GetNextFloat(byte[] bytes, ref int index)
    {
        Need(bytes, index, ValueSize);
        var value = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(index));
        index += ValueSize;
        return value;
    }

    public static void AddNextInt(List<byte> bytes, int value)
    {
        Span<byte> four = stackalloc byte[ValueSize];
        BinaryPrimitives.WriteInt32LittleEndian(four, value);
        bytes.AddRange(four);
    }

    public static void AddNextFloat(List<byte> bytes, float value)
    {
        Span<byte> four = stackalloc byte[ValueSize];
        BinaryPrimitives.WriteSingleLittleEndian(four, value);
        bytes.AddRange(four);
    }

    static List<Color> ParseColors(byte[] bytes, ref int index)
    {
        var count = Count(bytes, ref index, "colour", 3 * ValueSize);
        var colors = new List<Color>(count);
        for (var i = 0; i < count; i++)
        {
            var (red, green, blue) = (GetNextInt(bytes, ref index), GetNextInt(bytes, ref index),
                GetNextInt(bytes, ref index));
            colors.Add(new Color(red / 255f, green / 255f, blue / 255f));
        }

        return colors;
    }

    static List<Region> ParseRegions(byte[] bytes, ref int index)
    {
        var count = Count(bytes, ref index, "region", RegionFixedSize + ValueSize);
        var regions = new List<Region>(count);
        for (var id = 0; id < count; id++)
            regions.Add(ParseRegion(bytes, ref index, id));

        return regions;
    }

    static Region ParseRegion(byte[] bytes, ref int index, int id)
    {
        var region = new Region { id = id, colorIndex = GetNextInt(bytes, ref index) };
        var (minX, minY) = (GetNextInt(bytes, ref index), GetNextInt(bytes, ref index));
        var (width, height) = (GetNextInt(bytes, ref index), GetNextInt(bytes, ref index));
        if (width < 1 || height < 1 || (long)minX + width - 1 > int.MaxValue || (long)minY + height - 1 > int.MaxValue)
            throw new InvalidDataException($"Region {id} has a box of {width} by {height} at ({minX}, {minY}).");

        region.bounds = new RegionBounds(minX, minX + width - 1, minY, minY + height - 1);
        region.numberX = GetNextInt(bytes, ref index);
        region.numberY = GetNextInt(bytes, ref index);
        region.numberSize = GetNextInt(bytes, ref index);
        region.pixelsByX = width < height;

        // Each line takes four bytes at least, so a box too large for the rest of the file is caught here.
        var lineCount = System.Math.Min(width, height);
        if (lineCount > (bytes.Length - index) / ValueSize)
            throw new InvalidDataException($"Region {id} has {lineCount} lines, more than the file holds.");

        region.pixelsInRegion = new List<List<int[]>>(lineCount);
        for (var k = 0; k < lineCount; k++)
        {
            var values = GetNextInt(bytes, ref index);
            if (values < 0 || values % 2 != 0 || values > (bytes.Length - index) / ValueSize)
                throw new InvalidDataException($"Line {k} of region {id} has {values} values.");

            var runs = new List<int[]>(values / 2);
            for (var run = 0; run < values / 2; run++)
                runs.Add([GetNextInt(bytes, ref index), GetNextInt(bytes, ref index)]);
            region.pixelsInRegion.Add(runs);
        }

        region.atlasIndex = GetNextInt(bytes, ref index);
        if (region.atlasIndex == int.MaxValue)
            throw new InvalidDataException($"Region {id} lies on atlas {region.atlasIndex}, past all that can be counted.");

        for (var corner = 0; corner < 4; corner++)
            region.atlasUvs[corner] = GetNextFloat(bytes, ref index);
        return region;
    }

    static void AddColors(List<byte> bytes, List<Color> colors)
    {
        AddNextInt(bytes, colors.Count);
        foreach (var color in colors)
        {
            AddNextInt(bytes, (int)MathF.Round(color.R * 255));
            AddNextInt(bytes, (int)MathF.Round(color.G * 255));
            AddNextInt(bytes, (int)MathF.Round(color.B * 255));
        }
    }

    static void AddRegions(List<byte> bytes, List<Region> regions)
    {
        AddNextInt(bytes, regions.Count);
        foreach (var region in regions)
            AddRegion(bytes, region);
    }

    static void AddRegion(List<byte> bytes, Region region)
    {
        AddNextInt(bytes, region.colorIndex);
        AddNextInt(bytes, region.bounds.minX);
        AddNextInt(bytes, region.bounds.minY);
        AddNextInt(bytes, region.bounds.Width);
        AddNextInt(bytes, region.bounds.Height);
        AddNextInt(bytes, region.numberX);
        AddNextInt(bytes, region.numberY);
        AddNextInt(bytes, region.numberSize);
        var lineCount = region.pixelsByX ? region.bounds.Width : region.bounds.Height;
        for (var k = 0; k < lineCount; k++)
        {
            var runs = k < region.pixelsInRegion.Count ? region.pixelsInRegion[k] : [];
            AddNextInt(bytes, runs.Count * 2);
            foreach (var run in runs)
            {
                AddNextInt(bytes, run[0]);
                AddNextInt(bytes, run[1]);
            }
        }

        AddNextInt(bytes, region.atlasIndex);
        foreach (var uv in region.atlasUvs)
            AddNextFloat(bytes, uv);
    }

    /// <summary>Reads a count, which must be at least 0 and leave room for that many entries of that size.</summary>
    static int Count(byte[] bytes, ref int index, string what, int entrySize)
    {
        var count = GetNextInt(bytes, ref index);
        if (count < 0 || count > (bytes.Length - index) / entrySize)
            throw new InvalidDataException($"The file has room for no {count} {what} entries.");

        return count;
    }

    static void Need(byte[] bytes, int index, int size)
    {
        if (index < 0 || index > bytes.Length - size)
            throw new InvalidDataException($"The file ends at byte {bytes.Length}, before the value at byte {index}.");
    }

    /// <summary>
    /// Writes maps, lists, texts, booleans and numbers as JSON. Texts are always escaped. With
    /// <paramref name="escapeQuotes"/> the quotes round keys and texts are written as \" too, for JSON inside a text.
    /// </summary>
    public static string ConvertToJsonString(object? value, bool escapeQuotes = false)
    {
        var text = new StringBuilder();
        Write(text, value, escapeQuotes ? "\\\"" : "\"");
        return text.ToString();
    }

    static void Write(StringBuilder text, object? value, string quote)
    {
        switch (value)
        {
            case null:
                throw new ArgumentNullException(nameof(value), "A save holds no empty values.");
            case string or char:
                WriteText(text, value.ToString()!, quote);
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case IDictionary map:
                text.Append('{');
                var first = true;
                foreach (DictionaryEntry entry in map)
                {
                    text.Append(first ? "" : ",");
                    first = false;
                    WriteText(text, entry.Key.ToString()!, quote);
                    text.Append(':');
                    Write(text, entry.Value, quote);
                }

                text.Append('}');
                break;
            case IEnumerable list:
                text.Append('[');
                var firstItem = true;
                foreach (var item in list)
                {
                    text.Append(firstItem ? "" : ",");
                    firstItem = false;
                    Write(text, item, quote);
                }

                text.Append(']');
                break;
            case IFormattable number:
                text.Append(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            default:
                WriteText(text, value.ToString() ?? "", quote);
                break;
        }
    }

    static void WriteText(StringBuilder text, string value, string quote)
    {
        text.Append(quote);
        foreach (var letter in value)
        {
            _ = letter switch
            {
                '"' => text.Append(quote == "\"" ? "\\\"" : "\\\\\\\""),
                '\\' => text.Append(quote == "\"" ? "\\\\" : "\\\\\\\\"),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                < ' ' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}"),
                _ => text.Append(letter),
            };
        }

        text.Append(quote);
    }

    /// <summary>Scrambles a text under a key; scrambling the result again gives back the text.</summary>
    public static string EncryptDecrypt(string text, int key)
    {
        var letters = text.ToCharArray();
        for (var i = 0; i < letters.Length; i++)
        {
            // Only the low bits change, so that no letter becomes half of a surrogate pair or a lone control.
            var scrambled = letters[i] ^ ((key + i * 7) & 0x1F);
            letters[i] = char.IsSurrogate(letters[i]) || char.IsSurrogate((char)scrambled) ? letters[i] : (char)scrambled;
        }

        return new string(letters);
    }
}
