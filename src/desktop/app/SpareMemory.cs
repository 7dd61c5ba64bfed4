using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>Gives freed memory back to the system. Left alone, both heaps stay as large as they ever were.</summary>
internal static unsafe class SpareMemory
{
    private const float NextFrame = 0.001f;

    /// <summary>Waits for the new scene's first picture, which is sooner drawn in the memory that the old one left.</summary>
    public static void ReleaseAfterLoad(int scene)
    {
        if (scene != SceneIndex.Init)
            Stage.Root.After(NextFrame, Release);
    }

    /// <summary>It takes up to a frame.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Bitmaps live in the C library's heap; only GNU's needs asking.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
    }
}
