using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorla.Engine;

/// <summary>
/// An open folder beneath a root, reached without passing through a link, in which names are opened, renamed and
/// removed without following one either. A link, or anything but a folder where a folder is wanted, fails the call
/// with an <see cref="IOException"/> that names it, even one that appears between a check and the call that relies
/// on it. The root itself is the user's choice, and may be a link.
/// </summary>
sealed partial class FolderHandle : IDisposable
{
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int Create = 0x40, Exclusive = 0x80, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int WorkingFolder = -100, AtEmptyPath = 0x1000, AtNoFollow = 0x100, AtRemoveFolder = 0x200;
    const int NewFileMode = 0x1B6, NewFolderMode = 0x1FF;
    const int NotPermitted = 1, NoEntry = 2, AccessDenied = 13, Exists = 17, NotFolder = 20, TooManyLinks = 40;
    const ushort KindMask = 0xF000, FolderKind = 0x4000, PlainKind = 0x8000, LinkKind = 0xA000;
    const uint WantKind = 1, WantNames = 4;
    const int StatusBytes = 256, NamesOffset = 16, ModeOffset = 28;
    const int EntryKindOffset = 18, EntryNameOffset = 19;
    const byte EntryFolder = 4, EntryUnknown = 0;

    // The only flags whose values differ between the processors that the game runs on.
    static readonly bool isArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    static readonly int NoFollow = isArm ? 0x8000 : 0x20000;
    static readonly int FolderOnly = isArm ? 0x4000 : 0x10000;

    readonly int handle;

    FolderHandle(int handle, string path)
    {
        this.handle = handle;
        Path = path;
    }

    /// <summary>The folder's path, for messages.</summary>
    public string Path { get; }

    public enum Kind { Absent, Plain, Folder, Link, Other }

    /// <summary>
    /// Opens <paramref name="folder"/>, a path relative to <paramref name="root"/>, making what is missing when asked.
    /// </summary>
    public static FolderHandle Open(string root, string folder, bool make)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Files are kept only on Linux.");

        if (make)
            Directory.CreateDirectory(root);

        var rootHandle = OpenAt(WorkingFolder, root, ReadOnly | FolderOnly | CloseOnExec, 0);
        var opened = new FolderHandle(Check(rootHandle, root), root);
        foreach (var part in folder.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            using var parent = opened;
            opened = parent.OpenFolder(part, make);
        }

        return opened;
    }

    /// <summary>What stands at the name, without following a link.</summary>
    public Kind KindOf(string name)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        if (Status(handle, name, AtNoFollow, WantKind, ref MemoryMarshal.GetReference(status)) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error == NoEntry ? Kind.Absent : throw Fault(error, PathOf(name));
        }

        return KindIn(status);
    }

    /// <summary>Fails unless the name is free or holds a plain file, which a rename may then replace.</summary>
    public void RefuseUnlessPlain(string name)
    {
        var kind = KindOf(name);
        if (kind is not (Kind.Absent or Kind.Plain))
            throw Refusal(name, kind);
    }

    /// <summary>The failure of a change that the kind of thing at the name forbids.</summary>
    public Exception Refusal(string name, Kind kind) => kind switch
    {
        Kind.Link => new IOException(
            $"{PathOf(name)} is a link, and links in the data folder are neither followed nor replaced"),
        Kind.Absent => new FileNotFoundException($"{PathOf(name)} is not there"),
        _ => new IOException($"{PathOf(name)} is not a plain file"),
    };

    /// <summary>A plain file that is already there, to read.</summary>
    public FileStream OpenToRead(string name) => OpenFile(name, ReadOnly, FileAccess.Read);

    /// <summary>A plain file to add to, made if it is missing.</summary>
    public FileStream OpenToAppend(string name) => OpenFile(name, ReadWrite | Create, FileAccess.ReadWrite);

    /// <summary>A new, empty file: anything but a folder that stood at the name is removed first.</summary>
    public FileStream CreateAfresh(string name)
    {
        var kind = KindOf(name);
        if (kind is Kind.Link)
            Log.Warning($"Removed {PathOf(name)}, a link where a new copy of a file was to be written.");

        if (kind is not (Kind.Absent or Kind.Folder))
            Remove(name);

        return OpenFile(name, WriteOnly | Create | Exclusive, FileAccess.Write);
    }

    /// <summary>Renames within this folder; a plain file at the new name is replaced.</summary>
    public void Rename(string from, string to)
    {
        RefuseUnlessPlain(to);
        if (RenameAt(handle, from, handle, to) != 0)
            throw Fault(Marshal.GetLastPInvokeError(), PathOf(from));
    }

    /// <summary>Removes a file or a link itself; never what a link leads to.</summary>
    public void Remove(string name)
    {
        if (UnlinkAt(handle, name, 0) != 0)
            throw Fault(Marshal.GetLastPInvokeError(), PathOf(name));
    }

    /// <summary>Removes a folder and everything in it. Links inside are removed, not followed.</summary>
    public void RemoveFolder(string name)
    {
        using (var inner = OpenFolder(name, make: false))
        {
            foreach (var (entry, isFolder) in inner.Entries())
            {
                if (isFolder)
                    inner.RemoveFolder(entry);
                else
                    inner.Remove(entry);
            }
        }

        if (UnlinkAt(handle, name, AtRemoveFolder) != 0)
            throw Fault(Marshal.GetLastPInvokeError(), PathOf(name));
    }

    public void Dispose() => CloseHandle(handle);

    FolderHandle OpenFolder(string name, bool make)
    {
        var opened = OpenAt(handle, name, ReadOnly | FolderOnly | NoFollow | CloseOnExec, 0);
        if (opened < 0 && make && Marshal.GetLastPInvokeError() == NoEntry)
        {
            if (MakeFolderAt(handle, name, NewFolderMode) != 0 && Marshal.GetLastPInvokeError() != Exists)
                throw Fault(Marshal.GetLastPInvokeError(), PathOf(name));

            opened = OpenAt(handle, name, ReadOnly | FolderOnly | NoFollow | CloseOnExec, 0);
        }

        if (opened < 0 && Marshal.GetLastPInvokeError() is TooManyLinks or NotFolder)
        {
            var kind = KindOf(name);
            throw kind is Kind.Link or Kind.Absent
                ? Refusal(name, kind)
                : new IOException($"{PathOf(name)} is not a folder");
        }

        return new FolderHandle(Check(opened, PathOf(name)), PathOf(name));
    }

    FileStream OpenFile(string name, int flags, FileAccess access)
    {
        // Not blocking keeps a pipe at the name from stalling the writer before the check below can refuse it.
        var opened = OpenAt(handle, name, flags | NoFollow | NonBlocking | CloseOnExec, NewFileMode);
        if (opened < 0 && Marshal.GetLastPInvokeError() == TooManyLinks)
            throw Refusal(name, KindOf(name));

        var file = new SafeFileHandle(Check(opened, PathOf(name)), ownsHandle: true);
        Span<byte> status = stackalloc byte[StatusBytes];
        if (Status(opened, "", AtEmptyPath, WantKind | WantNames, ref MemoryMarshal.GetReference(status)) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw Fault(error, PathOf(name));
        }

        // A file with a second name, a hard link, may be one that lies outside the folder.
        var kind = KindIn(status);
        if (kind is Kind.Plain && access != FileAccess.Read && BitConverter.ToUInt32(status[NamesOffset..]) > 1)
            kind = Kind.Link;

        if (kind is not Kind.Plain)
        {
            file.Dispose();
            throw Refusal(name, kind);
        }

        return new FileStream(file, access, bufferSize: 0);
    }

    List<(string Name, bool IsFolder)> Entries()
    {
        var duplicate = Duplicate(handle);
        var listing = OpenListing(Check(duplicate, Path));
        if (listing == 0)
        {
            var error = Marshal.GetLastPInvokeError();
            CloseHandle(duplicate);
            throw Fault(error, Path);
        }

        List<(string, bool)> entries = [];
        try
        {
            for (var entry = NextEntry(listing); entry != 0; entry = NextEntry(listing))
            {
                var name = Marshal.PtrToStringUTF8(entry + EntryNameOffset)!;
                if (name is "." or "..")
                    continue;

                var kind = Marshal.ReadByte(entry + EntryKindOffset);
                entries.Add((name, kind == EntryFolder || (kind == EntryUnknown && KindOf(name) is Kind.Folder)));
            }
        }
        finally
        {
            CloseListing(listing);
        }

        return entries;
    }

    string PathOf(string name) => System.IO.Path.Join(Path, name);

    static Kind KindIn(ReadOnlySpan<byte> status) =>
        (BitConverter.ToUInt16(status[ModeOffset..]) & KindMask) switch
        {
            PlainKind => Kind.Plain,
            FolderKind => Kind.Folder,
            LinkKind => Kind.Link,
            _ => Kind.Other,
        };

    static int Check(int result, string path) =>
        result >= 0 ? result : throw Fault(Marshal.GetLastPInvokeError(), path);

    static Exception Fault(int error, string path)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoEntry => new FileNotFoundException(message),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenAt(int folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string name, int flags, uint mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolderAt(int folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to);

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnlinkAt(int folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static partial int Duplicate(int handle);

    [LibraryImport("libc", EntryPoint = "fdopendir", SetLastError = true)]
    private static partial nint OpenListing(int handle);

    [LibraryImport("libc", EntryPoint = "readdir64")]
    private static partial nint NextEntry(nint listing);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseListing(nint listing);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseHandle(int handle);
}
