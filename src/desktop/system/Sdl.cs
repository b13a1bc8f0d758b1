using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>The calls into MonoGame's own copy of SDL for which MonoGame has no wrapper.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value, int priority = 2 /* over the environment */);
}
