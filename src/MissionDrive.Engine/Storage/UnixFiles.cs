using System.Runtime.InteropServices;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// The few calls of the C library the data directory's files need on Linux and macOS, where .NET has no
/// equivalent: opening in append mode (so writers of one file never write over each other), opening without
/// waiting on a named pipe, telling a regular file from a pipe or a device, and a lock the system lets go of
/// when the process ends.
/// </summary>
internal static unsafe partial class UnixFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Interrupted = 4;

    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int DirectoryKind = 0x4000;
    private const int CharacterDeviceKind = 0x2000;
    private const int BlockDeviceKind = 0x6000;
    private const int PipeKind = 0x1000;
    private const int SocketKind = 0xC000;

    // statx(2): the current directory, "the descriptor itself", the type field, and where the mode sits.
    private const int CurrentDirectory = -100;
    private const int EmptyPath = 0x1000;
    private const uint TypeField = 0x1;
    private const int StatxModeOffset = 28;

    // struct stat on macOS with 64-bit inodes: st_mode follows the 32-bit st_dev.
    private const int MacModeOffset = 4;
    private const int StatBufferBytes = 256;

    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    /// <summary>Whether these calls are made here; elsewhere callers use .NET's own file classes.</summary>
    public static bool Available => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static int Append => OperatingSystem.IsMacOS() ? 0x8 : 0x400;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Opens an existing file to append to, never waiting (on a pipe without a reader); -1 with the system's reason.</summary>
    public static int OpenToAppend(string path, out string? problem) => Open(path, WriteOnly | Append | NonBlocking | CloseOnExec, out problem);

    /// <summary>Opens an existing file to read, never waiting (on a pipe without a writer); -1 with the system's reason.</summary>
    public static int OpenToRead(string path, out string? problem) => Open(path, ReadOnly | NonBlocking | CloseOnExec, out problem);

    /// <summary>
    /// What <paramref name="path"/> is when it is not a regular file ("a named pipe", "a device", "a directory"),
    /// following links; null for a regular file and for nothing at all.
    /// </summary>
    public static string? NotAFile(string path)
    {
        var buffer = stackalloc byte[StatBufferBytes];
        var result = OperatingSystem.IsLinux() ? Statx(CurrentDirectory, path, 0, TypeField, buffer) : MacStat(path, buffer);
        return result != 0 ? null : Describe(Mode(buffer));
    }

    /// <summary>As <see cref="NotAFile(string)"/>, for an open descriptor.</summary>
    public static string? NotAFile(int descriptor)
    {
        var buffer = stackalloc byte[StatBufferBytes];
        var result = OperatingSystem.IsLinux() ? Statx(descriptor, string.Empty, EmptyPath, TypeField, buffer) : MacFstat(descriptor, buffer);
        return result != 0 ? null : Describe(Mode(buffer));
    }

    /// <summary>Writes all of <paramref name="bytes"/>; false with the system's reason when that fails.</summary>
    public static bool WriteAll(int descriptor, ReadOnlySpan<byte> bytes, out string? problem)
    {
        fixed (byte* start = bytes)
        {
            var done = 0;
            while (done < bytes.Length)
            {
                var written = Write(descriptor, start + done, bytes.Length - done);
                if (written < 0)
                {
                    var error = Marshal.GetLastPInvokeError();
                    if (error == Interrupted)
                    {
                        continue;
                    }

                    problem = Marshal.GetPInvokeErrorMessage(error);
                    return false;
                }

                done += (int)written;
            }
        }

        problem = null;
        return true;
    }

    /// <summary>Reads up to <paramref name="buffer"/>'s length; the count read, 0 at the end, -1 with the system's reason.</summary>
    public static int ReadSome(int descriptor, Span<byte> buffer, out string? problem)
    {
        fixed (byte* start = buffer)
        {
            while (true)
            {
                var read = Read(descriptor, start, buffer.Length);
                if (read >= 0)
                {
                    problem = null;
                    return (int)read;
                }

                var error = Marshal.GetLastPInvokeError();
                if (error != Interrupted)
                {
                    problem = Marshal.GetPInvokeErrorMessage(error);
                    return -1;
                }
            }
        }
    }

    /// <summary>Takes the descriptor's file for this process alone without waiting; false when another holds it.</summary>
    public static bool TryLock(int descriptor) => Flock(descriptor, LockExclusive | LockNoWait) == 0;

    // Closing is best effort: there is nothing left to do with a descriptor that fails to close.
    public static void Close(int descriptor) => _ = CloseDescriptor(descriptor);

    private static int Open(string path, int flags, out string? problem)
    {
        var descriptor = OpenPath(path, flags);
        problem = descriptor < 0 ? Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()) : null;
        return descriptor;
    }

    private static int Mode(byte* buffer) => *(ushort*)(buffer + (OperatingSystem.IsLinux() ? StatxModeOffset : MacModeOffset));

    private static string? Describe(int mode) => (mode & KindMask) switch
    {
        RegularKind => null,
        DirectoryKind => "a directory",
        PipeKind => "a named pipe",
        CharacterDeviceKind or BlockDeviceKind => "a device",
        SocketKind => "a socket",
        _ => "no regular file",
    };

    private static int MacStat(string path, byte* buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatX64(path, buffer) : MacStatArm(path, buffer);

    private static int MacFstat(int descriptor, byte* buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFstatX64(descriptor, buffer) : MacFstatArm(descriptor, buffer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPath(string path, int flags);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint Write(int descriptor, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static partial nint Read(int descriptor, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(int descriptor);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatArm(string path, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFstatArm(int descriptor, byte* buffer);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatX64(string path, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFstatX64(int descriptor, byte* buffer);
}
