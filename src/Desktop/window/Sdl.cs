/*
 * Binds functions of the native SDL library to typed delegates, so that the window and input code
 * can call them like methods. The library is loaded when the type initialises, then each property
 * looks up its export once and keeps the delegate. SetWindowIcon instead binds what it needs on
 * each call, and wraps the pixels in a short-lived surface.
 */
using System.Runtime.InteropServices;

namespace Lanternwake.Desktop;

/// <summary>What MonoGame does not pass on from the SDL library under it: every input event in order, text composition, the icon.</summary>
internal static class Sdl
{
    /// <summary>
    /// Must stay above the properties: static initialisers run in textual order, and Bind reads
    /// this handle.
    /// </summary>
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Sdl).Assembly,
        searchPath: null);

    /// <summary>
    /// SDL keeps only a function pointer, which the garbage collector can't see, so the caller must
    /// hold the delegate for as long as it is registered, as WindowInput does in a field.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    public delegate void EventWatchCall(EventWatch watch, nint userData);

    public delegate void PlainCall();

    public delegate nint QueryCall();

    public delegate int SwitchCall(int value);

    public delegate void ObjectCall(nint target);

    public delegate void PairCall(nint target, nint value);

    public delegate void SizeCall(nint window, int width, int height);

    public delegate void RectCall(int[] rect);

    public delegate nint SurfaceCall(nint pixels, int width, int height, int depth, int pitch, uint format);

    public static EventWatchCall AddEventWatch { get; } = Bind<EventWatchCall>("SDL_AddEventWatch");
    public static EventWatchCall DelEventWatch { get; } = Bind<EventWatchCall>("SDL_DelEventWatch");
    public static PlainCall StartTextInput { get; } = Bind<PlainCall>("SDL_StartTextInput");
    public static PlainCall StopTextInput { get; } = Bind<PlainCall>("SDL_StopTextInput");
    public static RectCall SetTextInputRect { get; } = Bind<RectCall>("SDL_SetTextInputRect");
    public static PlainCall EnableScreenSaver { get; } = Bind<PlainCall>("SDL_EnableScreenSaver");
    public static PlainCall DisableScreenSaver { get; } = Bind<PlainCall>("SDL_DisableScreenSaver");
    public static QueryCall GetCurrentVideoDriver { get; } = Bind<QueryCall>("SDL_GetCurrentVideoDriver");
    public static SwitchCall SetSwapInterval { get; } = Bind<SwitchCall>("SDL_GL_SetSwapInterval");
    public static SizeCall SetWindowMinimumSize { get; } = Bind<SizeCall>("SDL_SetWindowMinimumSize");

    /// <summary>Gives a window an icon from RGBA pixels.</summary>
    public static void SetWindowIcon(nint window, byte[] pixels, int side)
    {
        const uint RgbaBytes = 0x16762004;
        // The surface borrows these pixels instead of copying them, so the array must not move
        // until the surface is freed. Rows are packed: a side of 128 gives a pitch of 512 bytes
        // and needs 65,536 in all.
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        var surface = Bind<SurfaceCall>("SDL_CreateRGBSurfaceWithFormatFrom")(address, side, side, 32, side * 4, RgbaBytes);
        Bind<PairCall>("SDL_SetWindowIcon")(window, surface);
        Bind<ObjectCall>("SDL_FreeSurface")(surface);
    }

    /// <summary>
    /// GetExport throws when the name is missing, so for a property the whole type fails to
    /// initialise.
    /// </summary>
    static T Bind<T>(string name) where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
