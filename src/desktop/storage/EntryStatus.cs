using System.Runtime.InteropServices;
using System.Text;

namespace Zorbanu.Desktop;

/// <summary>
/// Who owns a file or folder, as the C library tells it: the runtime tells a mode but not an owner. Linux only; elsewhere
/// nothing is known, and the mode alone counts.
/// </summary>
internal readonly unsafe record struct EntryStatus(
    uint Owner, uint Group, UnixFileMode Mode, bool IsLink, bool IsSticky, bool IsFolder)
{
    private const int CurrentFolder = -100, NoFollow = 0x100;
    private const uint TypeModeOwnerGroup = 0x1 | 0x2 | 0x8 | 0x10;
    private const int GroupAt = 24, ModeAt = 28, OwnerAt = 20;
    private const ushort TypeBits = 0xF000, LinkType = 0xA000, FolderType = 0x4000, StickyBit = 0x200;

    private static readonly nint Program = NativeLibrary.GetMainProgramHandle();

    /// <summary>The user this program acts as; null where the system cannot say.</summary>
    public static uint? User => Export("geteuid") is { } call ? ((delegate* unmanaged[Cdecl]<uint>)call)() : null;

    /// <summary>Null where the system cannot say, or the entry is not there.</summary>
    /// <param name="followLink">Whether a link tells of what it leads to, or of itself.</param>
    public static EntryStatus? Of(string path, bool followLink = false)
    {
        if (Export("statx") is not { } statx)
            return null;
        var name = Encoding.UTF8.GetBytes(path + "\0");
        var answer = stackalloc byte[256];
        var call = (delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int>)statx;
        fixed (byte* named = name)
        {
            if (call(CurrentFolder, named, followLink ? 0 : NoFollow, TypeModeOwnerGroup, answer) != 0)
                return null;
        }

        var mode = *(ushort*)(answer + ModeAt);
        return new(*(uint*)(answer + OwnerAt), *(uint*)(answer + GroupAt), (UnixFileMode)(mode & 0x1FF),
            (mode & TypeBits) == LinkType, (mode & StickyBit) != 0, (mode & TypeBits) == FolderType);
    }

    /// <summary>The path with every link followed; null where the system cannot say.</summary>
    public static string? RealPath(string path)
    {
        if (Export("realpath") is not { } realpath)
            return null;
        var name = Encoding.UTF8.GetBytes(path + "\0");
        var resolved = stackalloc byte[4096];
        fixed (byte* named = name)
        {
            return ((delegate* unmanaged[Cdecl]<byte*, byte*, byte*>)realpath)(named, resolved) == null
                ? null
                : Marshal.PtrToStringUTF8((nint)resolved);
        }
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(Program, name, out var export) ? export : null;
}
