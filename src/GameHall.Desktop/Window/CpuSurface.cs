/*
 * Draws with Skia into a bitmap in ordinary memory and has SDL copy it to the window. Begin hands
 * out a canvas over that bitmap, and End blits and shows it, so each End belongs to the Begin
 * before it. The bitmap, its canvas and the SDL surface around it are made and released together.
 */
using SDL;
using static SDL.SDL3;

namespace GameHall.Desktop;

/// <summary>Draws on the CPU and copies the result into the window, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* frame;

    public CpuSurface(string title, SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = SDL_CreateWindow(title, size.Width, size.Height, IWindowSurface.Flags);
        if (Window is null)
        {
            throw new StartUpException($"Game Hall could not open its window: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (bitmap?.Width != pixels.Width || bitmap.Height != pixels.Height)
        {
            Release();
            bitmap = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(bitmap);
            // This wraps the bitmap's pixels without copying them, so Release destroys it before
            // the bitmap.
            frame = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                bitmap.GetPixels(), bitmap.RowBytes);
        }

        return canvas!;
    }

    public void End()
    {
        // The window's surface is asked for each frame, because a resize invalidates the old one.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        Release();
        SDL_DestroyWindow(Window);
    }

    void Release()
    {
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
