namespace Vorla.Tests;

/// <summary>
/// A disk with a given room left, for a data folder's <c>Writing</c>: a write that does not fit puts down what fits and
/// then fails as a full disk does, once <see cref="WhenFull"/> has run.
/// </summary>
public sealed class FillingDisk
{
    long room = long.MaxValue;

    /// <summary>The bytes that can still be written.</summary>
    public long Room
    {
        get => Interlocked.Read(ref room);
        set => Interlocked.Exchange(ref room, value);
    }

    /// <summary>Runs on the writer's thread when the room has run out, before the write fails.</summary>
    public Action WhenFull { get; set; } = () => { };

    public Stream Wrap(Stream file) => new Filling(file, this);

    sealed class Filling(Stream file, FillingDisk disk) : Stream
    {
        public override bool CanRead => file.CanRead;

        public override bool CanSeek => file.CanSeek;

        public override bool CanWrite => file.CanWrite;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => file.Position = value;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = (int)Math.Min(buffer.Length, Math.Max(disk.Room, 0));
            file.Write(buffer[..fits]);
            disk.Room -= fits;
            if (fits == buffer.Length)
                return;

            disk.WhenFull();
            throw new IOException("No space left on device");
        }

        public override void WriteByte(byte value) => Write([value]);

        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        public override void SetLength(long value) => file.SetLength(value);

        public override void Flush() => file.Flush();
    }
}
