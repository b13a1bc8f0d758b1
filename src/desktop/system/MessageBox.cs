/*
 * Lays out the texts and the button in native structures for SDL, and reports whether the box was
 * shown, so that DesktopAndroid can log the message otherwise.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace LittlePizzeria.Desktop;

/// <summary>The system's message box, with one button.</summary>
internal static unsafe class MessageBox
{
    private const uint Information = 0x40;
    private const uint AnswersReturnKey = 1;

    /// <summary>Returns when the box has been closed.</summary>
    public static bool TryShow(string title, string message, string button)
    {
        // The structures hold bare addresses, so the arrays stay pinned until the call returns.
        fixed (byte* titleText = Terminated(title), messageText = Terminated(message), buttonText = Terminated(button))
        {
            var only = new ButtonData(AnswersReturnKey, Id: 0, (nint)buttonText);
            var box = new BoxData(
                Information, Window: 0, (nint)titleText, (nint)messageText, ButtonCount: 1, (nint)(&only), Colors: 0);
            return Sdl.ShowMessageBox(&box, out _) == 0;
        }
    }

    /// <summary>
    /// SDL reads up to a zero byte, which GetBytes does not add itself.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ButtonData(uint Flags, int Id, nint Text);

    /// <summary>
    /// Order and types must match SDL's own structure, or it would read the wrong fields as
    /// pointers.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct BoxData(
        uint Flags, nint Window, nint Title, nint Message, int ButtonCount, nint Buttons, nint Colors);
}
