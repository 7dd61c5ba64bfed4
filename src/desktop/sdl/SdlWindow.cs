using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorbanu.Desktop;

/// <summary>The app's one window. It starts SDL and, when disposed, ends it, so it outlives the other SDL ports.</summary>
public sealed unsafe class SdlWindow : IWindow, IDisposable
{
    private static Action? held;

    private readonly Queue<WindowEvent> events = [];
    private readonly Dictionary<PointerShape, nint> cursors = [];
    private readonly WindowShape shape;
    private Task<SKBitmap>? icon = Task.Run(WindowIcon.Draw);
    private PointerShape pointer;
    private float density = 1;

    public SdlWindow(string title)
    {
        SdlVideo.Start();
        var flags = SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, 540, 960, (SDL_WindowFlags)flags);
        if (Handle == null)
            throw new StartException($"Cannot open a window: {SDL_GetError()}");

        shape = new WindowShape(Handle);
        SDL_ShowWindow(Handle);
        Measure();

        // Always on: keys typed straight after a click on a field are read before the engine has seen that click.
        SDL_StartTextInput(Handle);
        SDL_AddEventWatch(&Watch, 0);
    }

    /// <summary>Carries the path of a file dropped on the window.</summary>
    public event Action<string>? FileDropped;

    public ScreenOrientation Orientation
    {
        get;
        set
        {
            field = value;
            Turn();
        }
    }

    public SKSizeI Size { get; private set; }

    public SKRectI SafeArea => SKRectI.Create(Size);

    public bool KeepAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool TakesText
    {
        // What an input method had half composed belongs to no later field.
        set => SDL_ClearComposition(Handle);
    }

    public PointerShape Pointer
    {
        set
        {
            if (value == pointer)
                return;
            pointer = value;
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(CursorOf(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Collects the system's events for <see cref="Poll"/>. Call it between frames.</summary>
    /// <param name="whileHeld">Windows and macOS do not return while the frame is dragged; this is run meanwhile.</param>
    public void Pump(Action? whileHeld = null)
    {
        held = whileHeld == null ? null : () =>
        {
            Measure();
            whileHeld();
        };
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
        held = null;
        Turn();

        if (icon is { IsCompletedSuccessfully: true })
        {
            WindowIcon.Show(Handle, icon.Result);
            icon = null;
        }
    }

    public bool Poll(out WindowEvent next) => events.TryDequeue(out next);

    public void Present(SKPixmap frame, ReadOnlySpan<SKRectI> changed) => WindowSurface.Present(Handle, frame, changed);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_SystemCursor CursorOf(PointerShape shape) => shape switch
    {
        PointerShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        PointerShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    // SDL marks with a 1 the exposures that it sends from inside the system's own drag loop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint state, SDL_Event* next)
    {
        if (next->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && next->window.data1 == 1 && held is { } frame)
        {
            held = null;
            Log.Guard(frame);
            held = frame;
        }

        return true;
    }

    // The new frame may be a scene's load away; meanwhile the window shows the ground, not white.
    private void Turn()
    {
        if (shape.Turn(upright: Orientation == ScreenOrientation.Portrait))
            WindowSurface.Clear(Handle);
        Measure();
    }

    private void Take(in SDL_Event next)
    {
        if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            Measure();
        if (next.Type == SDL_EventType.SDL_EVENT_DROP_FILE && next.drop.GetData() is { } path)
            FileDropped?.Invoke(path);
        if (SdlEvents.Translate(next, density) is { } translated)
            events.Enqueue(translated);
    }

    private void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            (Size, density) = (new SKSizeI(width, height), SDL_GetWindowPixelDensity(Handle));
    }
}
