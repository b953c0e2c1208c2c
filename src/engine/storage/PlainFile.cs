using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SixthSlice.Engine.Storage;

// The one place where the player's files are opened. Only plain files are read or added to: opening a pipe waits for
// its other end, perhaps forever, and a device such as /dev/zero never ends, so a file is opened without waiting and
// must then show itself plain: one that can be sought in, holds nothing past its length, and is not too large.
internal static partial class PlainFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;

    /// <summary>Reads a whole file; null when there is none.</summary>
    /// <exception cref="UnusableFileException">It is a folder, a pipe or a device, too large, or refused.</exception>
    public static byte[]? Read(string path)
    {
        using var stream = OpenToRead(path);
        if (stream is null)
            return null;

        var bytes = new byte[LengthOf(stream, path)];
        Reading(path, () =>
        {
            stream.ReadExactly(bytes);
            RefuseMore(stream, path);
        });
        return bytes;
    }

    /// <summary>Throws unless a file, if there is one, could be read.</summary>
    /// <exception cref="UnusableFileException">It is a folder, a pipe or a device, too large, or refused.</exception>
    public static void Check(string path)
    {
        using var stream = OpenToRead(path);
        if (stream is null)
            return;

        stream.Seek(LengthOf(stream, path), SeekOrigin.Begin);
        Reading(path, () => RefuseMore(stream, path));
    }

    /// <summary>Opens a plain file to add to its end, creating it new when it is missing; never through a link.</summary>
    /// <exception cref="UnusableFileException">It is a link, a folder, a pipe or a device, or refused.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw Files.IsLink(path);
        if (Directory.Exists(path))
            throw IsFolder(path);
        if (!File.Exists(path))
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);

        var stream = Open(path, FileAccess.Write) ?? new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);

        // Where the system adds at the end by itself, writing at a position could still land before it.
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    private static FileStream? OpenToRead(string path)
    {
        if (Directory.Exists(path))
            throw IsFolder(path);
        return File.Exists(path) ? Open(path, FileAccess.Read) : null;
    }

    // A file that opens and then fails to read, as some of the system's own do, is named as one that cannot be read,
    // where the bare error would name nothing.
    private static void Reading(string path, Action read)
    {
        try
        {
            read();
        }
        catch (IOException error) when (error is not UnusableFileException)
        {
            throw CannotBeRead(path, error);
        }
    }

    private static UnusableFileException CannotBeRead(string path, Exception error) =>
        new(path, $"cannot be read ({error.Message.TrimEnd('.')})", error);

    // A device tells a length of 0 and then reads on without end.
    private static void RefuseMore(FileStream stream, string path)
    {
        if (stream.ReadByte() != -1)
            throw new UnusableFileException(path, "is not a plain file");
    }

    /// <summary>The sentence for a folder that stands where a file should be.</summary>
    public static UnusableFileException IsFolder(string path) => new(path, "is a folder, not a file");

    // Null when the file went away in the meantime.
    private static FileStream? Open(string path, FileAccess access)
    {
        try
        {
            return OperatingSystem.IsWindows() ? OpenOnWindows(path, access) : OpenWithoutWaiting(path, access);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not UnusableFileException)
        {
            throw access == FileAccess.Read ? CannotBeRead(path, error) : new UnusableFileException(path, $"cannot be written ({error.Message.TrimEnd('.')})", error);
        }
    }

    // Windows keeps no pipes or devices among the files of a folder.
    private static FileStream OpenOnWindows(string path, FileAccess access) => access == FileAccess.Read
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private static FileStream OpenWithoutWaiting(string path, FileAccess access)
    {
        var flags = (access == FileAccess.Read ? ReadOnly : WriteOnly | Flags.Append) | Flags.NoWaiting | Flags.CloseOnExec;
        var descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == Flags.NoSuchFile
                ? new FileNotFoundException(null, path)
                : new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        if (stream.CanSeek)
            return stream;

        stream.Dispose();
        throw new UnusableFileException(path, "is not a plain file");
    }

    private static int LengthOf(FileStream stream, string path) =>
        stream.Length <= Files.MostBytes
            ? (int)stream.Length
            : throw new UnusableFileException(path, $"is larger than the {Files.MostBytes >> 20} MB that the game reads");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    // The flags of open(2) that differ between the systems: Linux on the left, macOS and the BSDs on the right.
    private static class Flags
    {
        public static readonly int Append = OperatingSystem.IsLinux() ? 0x400 : 0x8;
        public static readonly int NoWaiting = OperatingSystem.IsLinux() ? 0x800 : 0x4;
        public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;
        public const int NoSuchFile = 2;
    }
}
