/*
 * Opens the default device and makes one context current for the whole process, so that the
 * decoding and streaming threads need no handle to call OpenAl.
 */
namespace LittlePizzeria.Desktop;

/// <summary>The machine's usual sound device, open.</summary>
internal sealed class SoundDevice(nint device, nint context) : IDisposable
{
    public bool IsPaused
    {
        get;
        set
        {
            // Speakers sets this on each update, so only a change reaches the library.
            if (value && !field)
                OpenAl.PauseDevice(device);
            else if (!value && field)
                OpenAl.ResumeDevice(device);
            field = value;
        }
    }

    /// <returns>None when there is no device, or no library for it.</returns>
    public static SoundDevice? Open()
    {
        try
        {
            var device = OpenAl.OpenDevice();
            var context = device == 0 ? 0 : OpenAl.CreateContext(device);
            if (context == 0)
                return null;

            OpenAl.MakeContextCurrent(context);
            return new SoundDevice(device, context);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // The context must not be current when it is destroyed, and must be gone before its device
        // closes.
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }
}
