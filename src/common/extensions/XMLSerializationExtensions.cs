/*
 * Turns objects into XML and back through XmlSerializer. Saving runs through ToXmlText and
 * ToXmlBytes, then to a path or the data folder; loading runs through FromXmlBytes to Read. Null
 * or empty input gives null, but malformed XML throws.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Vorla;

/// <summary>Objects as XML text, UTF-16 bytes and files. Reading what is not there gives null.</summary>
public static class XMLSerializationExtensions
{
    public static string ToXmlText<T>(this T value) where T : class
    {
        using var writer = new StringWriter();
        // The serializer is built for the static type T, so a value of a subclass that T does not
        // declare makes it throw.
        new XmlSerializer(typeof(T)).Serialize(writer, value);
        return writer.ToString();
    }

    public static T? FromXmlText<T>(this string? text) where T : class =>
        text.IsNullOrEmpty() ? null : Read<T>(XmlReader.Create(new StringReader(text)));

    /// <summary>
    /// StringWriter puts utf-16 in the XML declaration, so the bytes must be UTF-16 as well; the
    /// leading byte order mark, FF FE, lets the reader detect that.
    /// </summary>
    public static byte[] ToXmlBytes<T>(this T value) where T : class =>
        [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(value.ToXmlText())];

    public static T? FromXmlBytes<T>(this byte[]? bytes) where T : class =>
        bytes.IsNullOrEmpty() ? null : Read<T>(XmlReader.Create(new MemoryStream(bytes)));

    public static void SaveXml<T>(this T value, string path) where T : class
    {
        path.CreateDirectoryIfNotExists();
        SafeFile.Replace(path, value.ToXmlBytes());
    }

    public static T? LoadXml<T>(string? path) where T : class =>
        File.Exists(path) ? File.ReadAllBytes(path).FromXmlBytes<T>() : null;

    /// <summary>Writes into the app's data folder, or a folder inside it.</summary>
    public static void SaveXmlData<T>(this T value, string fileName, string folder = "") where T : class =>
        DataFolder.Current.Write(Path.Combine(folder, fileName), value.ToXmlBytes());

    public static T? LoadXmlData<T>(string? fileName, string folder = "") where T : class =>
        fileName.IsNullOrEmpty() ? null : DataFolder.Current.Read(Path.Combine(folder, fileName), FromXmlBytes<T>);

    static T? Read<T>(XmlReader reader) where T : class
    {
        using (reader)
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
