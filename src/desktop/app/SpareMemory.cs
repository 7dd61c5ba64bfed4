using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>Gives freed memory back to the system. Left alone, both heaps stay as large as they ever were.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>It takes up to a frame, which the loading screen hides.</summary>
    public static void ReleaseAfterLoad(int scene)
    {
        if (scene == SceneIndex.Init)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Bitmaps live in the C library's heap; only GNU's needs asking.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
    }
}
