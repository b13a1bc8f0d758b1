using System.Runtime.InteropServices;

namespace LittlePizzeria.Desktop;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized,
    Restored,
    FocusGained = 12,
    FocusLost,
}

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>The mouse of the events that SDL makes up from touches.</summary>
    public const uint TouchMouse = uint.MaxValue;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;

    /// <summary>In fractions of the window, from its upper left corner.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;
}
