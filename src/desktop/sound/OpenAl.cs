/*
 * Binds the native OpenAL functions behind sound playback. SoundDevice must make a context current
 * first, because the calls on buffers and sources act on the current context. Buffers and sources
 * are integer names that the Gen calls write, with zero for none. Voice attaches one buffer to a
 * source for a short clip, while SoundStream queues several in turn for a long one.
 */
using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

/// <summary>
/// MonoGame's copy of OpenAL Soft, which any thread may call. MonoGame's own wrapper can stream only from the frame's
/// thread, and makes garbage there.
/// </summary>
internal static partial class OpenAl
{
    /// <summary>
    /// Pitch and Gain go to the float overload of Set, Looping and Buffer to the integer one;
    /// Buffer with 0 detaches what the source holds.
    /// </summary>
    public const int Pitch = 0x1003, Looping = 0x1007, Buffer = 0x1009, Gain = 0x100A;
    public const int State = 0x1010, Playing = 0x1012, BuffersProcessed = 0x1016;
    public const int Mono16 = 0x1101, Stereo16 = 0x1103;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name = 0);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static partial void ResumeDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes = 0);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// The library writes count names from this reference on, so it must be the first element of an
    /// array at least that long.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, ref int buffer);

    /// <summary>
    /// The span's length is not passed on, so bytes must state it: 16,384 samples take 32,768.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(int buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);

    /// <summary>
    /// A buffer that a source still holds cannot be deleted, so SoundStream stops and detaches
    /// first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<int> buffers);

    /// <summary>Leaves the source at zero when there are none left.</summary>
    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, ref int source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void Set(int source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void Set(int source, int property, float value);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void Get(int source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(int source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(int source, int count, in int buffer);

    /// <summary>
    /// Takes back only buffers that have been played through, which BuffersProcessed counts. The
    /// out parameter has room for one name, so count must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(int source, int count, out int buffer);
}
