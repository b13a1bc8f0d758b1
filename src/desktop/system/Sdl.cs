using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>The calls into MonoGame's own copy of SDL for which MonoGame has no wrapper.</summary>
internal static unsafe partial class Sdl
{
    public const int TouchScreen = 0;
    public const uint RgbaBytes = 0x16762004;

    /// <summary>A hint's priority against the environment variable of its name.</summary>
    public const int UnderEnvironment = 1, OverEnvironment = 2;

    private const string Library = "SDL2";
    private const uint VideoSystem = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>None when SDL has found no way to show anything.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value, int priority = OverEnvironment);

    /// <summary>MonoGame starts SDL again later, which then only counts one more user.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int StartVideo(uint systems = VideoSystem);

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool PollEvent(SdlEvent* news);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>The display less its task bars and docks; none where the display is unknown.</summary>
    public static PixelRect? UsableBounds(int display)
    {
        PixelRect area;
        return GetDisplayUsableBounds(display, &area) == 0 ? area : null;
    }

    /// <returns>Negative where SDL cannot tell, as for a window that a window manager has not framed yet.</returns>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(
        nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowMessageBox")]
    public static partial int ShowMessageBox(void* box, out int pressedId);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, PixelRect* area);

    /// <summary>An OpenGL function of the current context, or none.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
