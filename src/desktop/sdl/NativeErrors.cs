using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>Replaces the error handlers of two Linux libraries whose own are too drastic.</summary>
internal static unsafe class NativeErrors
{
    /// <summary>On a machine without a sound card ALSA prints a screenful about it.</summary>
    public static void IgnoreAlsa() => Ignore("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>Xlib ends the process when SDL asks about a frame that the window manager has just taken away.</summary>
    public static void IgnoreX11() => Ignore("libX11.so.6", "XSetErrorHandler");

    private static void Ignore(string library, string setter)
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var loaded)
            && NativeLibrary.TryGetExport(loaded, setter, out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, void>)set)(&DoNothing);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int DoNothing() => 0;
}
