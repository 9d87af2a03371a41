/*
 * Lets Skia draw straight into the window's own OpenGL framebuffer. TryOpen is the only way in: it
 * builds window, context and Skia's GPU context in that order, and gives up with null if a step
 * fails. Begin then returns a canvas that is kept until the pixel size changes, and End submits
 * the drawing and swaps the buffers.
 */
using SDL;
using static SDL.SDL3;

namespace GameHall.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    /// <summary>
    /// 16 MiB, the most that Skia may keep in GPU resources for reuse.
    /// </summary>
    const long ScratchBudget = 16 << 20;

    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, bool waitsForDisplay)
    {
        Window = window;
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(ScratchBudget);
        // The interval is set either way, but the property is true only if waiting was asked for
        // and accepted. GameWindow.Rest relies on that.
        WaitsForDisplay = SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0) && waitsForDisplay;
    }

    public SDL_Window* Window { get; }

    public bool WaitsForDisplay { get; }

    /// <summary>Null where the machine has no usable OpenGL.</summary>
    public static GlSurface? TryOpen(string title, SKSizeI size, bool waitsForDisplay)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow(
            title, size.Width, size.Height, IWindowSurface.Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);

        // Under GLX every name resolves to something, and Skia crashes when it then calls the "egl" ones.
        var functions = context is null ? null : GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            return new(window, context, gpu, waitsForDisplay);
        }

        // No instance exists to own what was opened, so it is released here before GameWindow
        // opens a second window for the CPU.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            // Framebuffer 0 is the window itself. Its size is fixed in the target, so a resize
            // needs a new target and surface.
            using var target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows from the bottom; with another origin the picture would be upside
            // down.
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface.Canvas;
        }

        return canvas;
    }

    public void End()
    {
        // Skia batches its drawing, so it must be submitted before the swap shows the frame.
        gpu.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia's objects go while the OpenGL context they live in still exists.
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
