/*
 * Binds SDL functions by a name that Resolve turns into the platform's file name. The static
 * constructor installs that resolver before the first call, so callers need no set-up. Window, its
 * event loop and SystemClipboard use these calls, and strings or surfaces that SDL hands out stay
 * unmanaged until freed here.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Windowing;

/// <summary>The few calls into the SDL library that MonoGame ships for which MonoGame has no counterpart.</summary>
internal static partial class Sdl
{
    /// <summary>
    /// Given as x or y, this asks SDL to centre the window on that axis.
    /// </summary>
    public const int CenteredPosition = 0x2FFF0000;

    private const string Library = "SDL2";

    /// <summary>
    /// A resolver may be set only once per assembly, and a second attempt throws; a static
    /// constructor runs just once.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The name of the video driver in use, such as "x11"; null when none could start.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>
    /// Window.Open sets its hints before it creates the game, because SDL reads the choice of video
    /// driver when video starts.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Takes the event off SDL's queue, so nobody else will see it. False means that the queue was
    /// empty and the event holds nothing to act on.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Measured in desktop points, while GetDrawableSize gives pixels: on a display of double
    /// density, 400 points wide is 800 pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay in place
    /// until FreeSurface. The pitch is the length of a row in bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Returns a pointer and not a string because the caller owns the memory and must hand it to
    /// Free after reading it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// This text belongs to SDL and must not be freed, unlike the clipboard's.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// The resolver serves the whole assembly, so other names, such as NativeHeap's libc, get 0,
    /// which leaves them to the usual search.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0;

    /// <summary>A rectangle on the desktop.</summary>
    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}
