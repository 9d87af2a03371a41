using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GameHall.Desktop;

/// <summary>Clipboard, links and the file dialog of the desktop.</summary>
sealed unsafe class SdlShell(GameWindow window) : IShell
{
    // Every kind of picture that the decoder reads. The dialog reads its filter for as long as it is open, so the
    // filter lives as long as the process.
    static readonly SDL_DialogFileFilter* PictureFilter =
        NewFilter("Pictures", "png;PNG;jpg;JPG;jpeg;JPEG;jpe;gif;GIF;webp;WEBP;bmp;BMP;ico;wbmp");

    public string DeviceDescription => $"{RuntimeInformation.RuntimeIdentifier} Desktop";

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public string Read() => SDL_GetClipboardText() ?? "";

    public bool TryWrite(string text) => SDL_SetClipboardText(text);

    public bool TryOpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public Task<FileChoice> PickPictureAsync()
    {
        var choice = new TaskCompletionSource<FileChoice>();
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        SDL_ShowOpenFileDialog(&Chosen, handle, window.Handle, PictureFilter, 1, (byte*)null, false);
        return choice.Task;
    }

    public void Quit() => window.ShouldQuit = true;

    static SDL_DialogFileFilter* NewFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }

    /// <summary>May be called on any thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Chosen(nint choice, byte** files, int _)
    {
        var handle = GCHandle.FromIntPtr(choice);
        ((TaskCompletionSource<FileChoice>)handle.Target!).SetResult(
            files is null ? new(null, DialogFailed: true) : new(Marshal.PtrToStringUTF8((nint)(*files))));
        handle.Free();
    }
}
