using System.Text;

namespace Vorla.Engine;

/// <summary>Copies the log into the data folder until it is disposed, a message a line.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "vorla.log";

    const int CapBytes = 512 << 10;

    /// <summary>
    /// The letters of a message that are written. A longer one, such as a remote value of hundreds of kilobytes, would
    /// push the rest of the log out at every launch.
    /// </summary>
    const int MaxLetters = 8000;

    readonly DataFolder folder;

    public LogFile(DataFolder folder)
    {
        this.folder = folder;
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        folder.Flush();
    }

    /// <summary>
    /// The message with its control characters and line breaks written as escapes, so that no text from outside,
    /// such as a remote value, can start a line of its own or move the cursor of whoever reads the file.
    /// </summary>
    static string OnOneLine(string message)
    {
        if (!message.Any(IsEscaped))
            return message;

        var line = new StringBuilder(message.Length + 16);
        foreach (var letter in message)
        {
            if (!IsEscaped(letter))
                line.Append(letter);
            else if (letter is '\n' or '\r' or '\t')
                line.Append(letter switch { '\n' => @"\n", '\r' => @"\r", _ => @"\t" });
            else
                line.Append($@"\u{(int)letter:x4}");
        }

        return line.ToString();
    }

    static bool IsEscaped(char letter) => char.IsControl(letter) || letter is '\u2028' or '\u2029';

    static string Shortened(string message)
    {
        if (message.Length <= MaxLetters)
            return message;

        // Never half of a letter that takes two.
        var kept = char.IsHighSurrogate(message[MaxLetters - 1]) ? MaxLetters - 1 : MaxLetters;
        return $"{message[..kept]}… (and {message.Length - kept} characters more)";
    }

    void Append(LogLevel level, string message) =>
        folder.AppendLine(FileName, $"{DateTime.UtcNow:u} {level,-7} {OnOneLine(Shortened(message))}", CapBytes);
}
