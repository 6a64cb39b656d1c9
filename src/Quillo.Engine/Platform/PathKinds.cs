using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>
/// Tells a regular file from a pipe or a device without opening it: opening a pipe for reading waits for a
/// writer, and .NET reports both kinds as plain files. On Linux it asks the kernel (statx, whose record is
/// the same on every architecture); elsewhere there is no such path for a save, and only files and folders
/// are told apart.
/// </summary>
internal static unsafe partial class PathKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;

    public static PathKind Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? PathKind.RegularFile : Directory.Exists(path) ? PathKind.Directory : PathKind.Missing;
        byte* record = stackalloc byte[256];
        if (statx(AtCurrentFolder, path, 0, StatxType, record) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is NoEntry or NotAFolder) return PathKind.Missing;
            throw new IOException($"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        return (*(ushort*)(record + ModeOffset) & TypeMask) switch
        {
            RegularType => PathKind.RegularFile,
            FolderType => PathKind.Directory,
            _ => PathKind.Other,
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* record);
}
