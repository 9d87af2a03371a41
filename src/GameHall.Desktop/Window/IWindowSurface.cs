using SDL;

namespace GameHall.Desktop;

/// <summary>A window together with the way in which frames get into it.</summary>
unsafe interface IWindowSurface : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    SDL_Window* Window { get; }

    SKCanvas Begin(SKSizeI pixels);

    void End();
}
