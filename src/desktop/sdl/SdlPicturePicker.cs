using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>The system's file dialog, and files dropped on the window.</summary>
public sealed unsafe class SdlPicturePicker : IPicturePicker
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    private static readonly SDL_DialogFileFilter* Pictures = NewFilter("Pictures", "png;jpg;jpeg");

    private readonly SdlWindow window;
    private SynchronizationContext? mainThread;
    private volatile bool isOpen;

    public SdlPicturePicker(SdlWindow window)
    {
        this.window = window;
        window.FileDropped += path => Deliver(path, SynchronizationContext.Current);
    }

    public event Action<PickedFile>? Picked;

    public event Action? Unavailable;

    public void Open()
    {
        if (isOpen)
            return;
        (isOpen, mainThread) = (true, SynchronizationContext.Current);
        SDL_ShowOpenFileDialog(&Closed, GCHandle.ToIntPtr(GCHandle.Alloc(this)), window.Handle, Pictures, 1, (byte*)null, false);
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string endings)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(endings);
        return filter;
    }

    // Called on any thread: with no list when there is no dialog to show, and with an empty one when it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Closed(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var picker = (SdlPicturePicker)handle.Target!;
        handle.Free();
        picker.isOpen = false;
        if (paths == null)
        {
            Log.Write(LogLevel.Warning, $"No file dialog ({SDL_GetError()}). Drop the picture on the window instead.");
            picker.mainThread?.Post(_ => picker.Unavailable?.Invoke(), null);
        }
        else if (Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path)
            picker.Deliver(path, picker.mainThread);
    }

    private void Deliver(string path, SynchronizationContext? context) => Task.Run(() =>
    {
        var file = ChosenFile.Read(path);
        context?.Post(_ => Picked?.Invoke(file), null);
    });
}
