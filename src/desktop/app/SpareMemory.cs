using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>What becomes of the memory that a scene leaves behind.</summary>
internal static unsafe class SpareMemory
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Bitmaps live in the C library's heap. GNU's would hand large ones back to the system, and fetching fresh pages for the
    /// next scene's takes as long as drawing them.
    /// </summary>
    public static void KeepBitmapPages()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var address))
            return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MapThreshold, 32 << 20);
        set(TrimThreshold, 64 << 20);

        // Art drawn on other threads would otherwise leave what it frees in heaps of their own, each kept as large as it grew.
        // By now the runtime's first threads have heaps already, which this cannot undo: ./run sets the limit before start.
        set(MostArenas, 1);
    }

    /// <summary>Left alone, the heap of objects stays as large as it ever was. The loading screen hides the pause.</summary>
    public static void ReleaseAfterLoad(int scene)
    {
        if (scene != SceneIndex.Init)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
