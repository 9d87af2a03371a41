/*
 * Owns the window and sits between SDL and the engine. The constructor starts SDL and picks a
 * surface, OpenGL if possible and the CPU otherwise. The game loop then calls PumpEvents to pass
 * input on, Present to draw a frame, and Rest to wait out the remaining time; SleepUntilRestored
 * blocks while the window is minimised. Events reach the InputRouter through Route, which also
 * keeps the ShouldQuit and IsMinimised flags that the loop depends on.
 */
using SDL;
using static SDL.SDL3;

namespace GameHall.Desktop;

/// <summary>The native window: it shows frames and turns the system's events into the engine's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;

    /// <summary>
    /// Ten milliseconds. After a release at 500 ms, a press at 505 ms is dropped as an echo and one
    /// at 511 ms counts.
    /// </summary>
    const ulong EchoNanoseconds = 10_000_000;

    readonly NativeHeap heap;
    readonly IWindowSurface surface;
    readonly SDL_Cursor* hand;
    ulong releasedAt;
    /// <summary>
    /// What SDL was last told, as is the pointing flag below; PumpEvents calls SDL only when the
    /// router's state differs.
    /// </summary>
    bool typing;
    bool pointing;

    /// <param name="size">Empty for the logical screen's size.</param>
    /// <exception cref="StartUpException">There is no display.</exception>
    public GameWindow(string title, SKSizeI size, bool waitsForDisplay = true)
    {
        // SDL can also start on a driver that shows nothing, so success alone doesn't prove that
        // there is a display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartUpException("Game Hall needs a desktop to open its window on, but no display was found.");
        }

        // Created before the surface, so that its memory limits already apply when the surface
        // allocates.
        heap = new();
        size = size.IsEmpty ? new((int)Screen.Width, (int)Screen.Height) : size;
        var wantsCpu = Environment.GetEnvironmentVariable("GAMEHALL_RENDERER") == "cpu";
        // TryOpen gives null where OpenGL fails, so both that and the environment variable lead to
        // the CPU surface.
        surface = (wantsCpu ? null : GlSurface.TryOpen(title, size, waitsForDisplay))
            ?? (IWindowSurface)new CpuSurface(title, size);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SDL_DisableScreenSaver();
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public string Renderer => surface is GlSurface ? "Drawing with OpenGL" : "Drawing on the CPU";

    public bool ShouldQuit { get; set; }

    /// <summary>Minimised is "in the background"; losing the focus is not.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Computed afresh from the current size, so pointer positions stay right after a resize.
    /// </summary>
    public Viewport Viewport => Viewport.Fit(PixelSize.Width, PixelSize.Height);

    internal SDL_Window* Handle => surface.Window;

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least one pixel each way, so that no surface or viewport is made for an empty
            // area.
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void SetIcon(SKImage icon)
    {
        // SDL expects colours that are not multiplied by their alpha, unlike the premultiplied
        // bitmaps that frames are drawn in.
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var picture = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, picture);
        // SDL keeps its own copy of the icon, so the wrapper can go now and the pixels at the end
        // of the method.
        SDL_DestroySurface(picture);
    }

    public void Present(Action<SKCanvas, Viewport> draw)
    {
        // Read once, so that the canvas and the viewport agree even if the window changes size
        // meanwhile.
        var size = PixelSize;
        draw(surface.Begin(size), Viewport.Fit(size.Width, size.Height));
        surface.End();
    }

    public void PumpEvents(InputRouter input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Route(next, input);
        }

        // The "is not null" binds tighter than "!=", so this compares the flag with whether
        // anything has the focus. It runs after the queue is empty, so several focus changes in
        // one pump cost one switch at most.
        if (typing != input.Focused is not null)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }

        if (pointing != input.IsOverControl)
        {
            pointing = !pointing;
            SDL_SetCursor(pointing ? hand : SDL_GetDefaultCursor());
        }
    }

    public void SleepUntilRestored(InputRouter input)
    {
        SDL_Event next;
        // Waits without using the processor. A quit request or a failed wait ends the loop too, so
        // a minimised window can still be closed.
        while (IsMinimised && !ShouldQuit && SDL_WaitEvent(&next))
        {
            Route(next, input);
        }
    }

    /// <summary>Sleeps for what is left of a frame. The last millisecond is left to the display's own beat.</summary>
    public void Rest(double seconds)
    {
        // With 10 ms left this sleeps 9 ms when the buffer swap waits for the display, and the
        // full 10 ms otherwise. Zero or negative time falls through, which also keeps the unsigned
        // conversion below in range.
        var slack = surface is GlSurface { WaitsForDisplay: true } ? 0.001 : 0;
        if (seconds > slack)
        {
            SDL_DelayNS((ulong)((seconds - slack) * 1e9));
        }
    }

    public void Dispose()
    {
        // The surface destroys its window, so it must go while SDL is still running.
        surface.Dispose();
        heap.Dispose();
        SDL_Quit();
    }

    // SDL reports a finger as the mouse too, so one path serves both.
    void Route(SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                ShouldQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                // The release may never arrive once the window is gone from view, so a press under
                // way is dropped.
                input.CancelPress();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            // A lifted finger leaves no pointer behind, so nothing may stay hovered.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EventType.SDL_EVENT_FINGER_UP:
                input.PointerLeft();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsFreshPress(e.button):
                input.PointerPressed(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                releasedAt = e.button.timestamp;
                input.PointerReleased(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount: a step to the right (x = 1) gives -1, the same as a
                // step down (y = -1).
                input.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.Translate(e.key) is { } key:
                input.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    // Some X11 window managers replay a very short click, which then comes twice and would place a bet twice.
    bool IsFreshPress(SDL_MouseButtonEvent press) =>
        press.Button == SDLButton.SDL_BUTTON_LEFT && press.timestamp > releasedAt + EchoNanoseconds;

    /// <summary>
    /// Events come in window units but the viewport works in pixels: at density 2, (100, 50)
    /// becomes (200, 100) before it is mapped to the logical screen.
    /// </summary>
    Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));
}
