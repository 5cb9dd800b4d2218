using System.Numerics;
using System.Runtime.InteropServices;
using Lanternwake.Engine;

namespace Lanternwake.Desktop;

/// <summary>Queues the window's input for the engine. It listens to events, because polling loses a click within a slow frame.</summary>
internal sealed class WindowInput : IDisposable
{
    const int LeftButton = 1;

    // Where SDL's event records keep their fields, in bytes.
    const int TextOffset = 12;
    const int RepeatOffset = 13;
    const int ButtonOffset = 16;
    const int KeyCodeOffset = 20;
    const int WheelOffset = 20;
    const int XOffset = 20;
    const int YOffset = 24;

    static readonly Dictionary<int, Key> keysByCode = new()
    {
        [0x08] = Key.Backspace,
        [0x0D] = Key.Enter,
        [0x1B] = Key.Escape,
        [0x7F] = Key.Delete,
        [0x4000004A] = Key.Home,
        [0x4000004D] = Key.End,
        [0x4000004F] = Key.Right,
        [0x40000050] = Key.Left,
        [0x40000058] = Key.Enter,
    };

    readonly Sdl.EventWatch watch = OnEvent;
    ITextInput? focus;

    /// <summary>When the frame before took the window's events: those that come now were made since.</summary>
    static long? lastTaken;

    public WindowInput()
    {
        Sdl.AddEventWatch(watch, 0);
        Sdl.StopTextInput();
    }

    enum EventType
    {
        KeyDown = 0x300,
        TextEditing = 0x302,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>Has the input method on, with its candidates beside the field, exactly while a text field has the keyboard.</summary>
    public void FollowFocus()
    {
        if (focus == Input.Focus)
            return;
        focus = Input.Focus;
        Sdl.StopTextInput();
        if (focus is not Component field)
            return;
        var place = field.Node.Box.ScreenRect.Transform(Matrix3x2.CreateScale(Screen.Scale));
        Sdl.SetTextInputRect([(int)place.X, (int)place.Y, (int)place.Width, (int)place.Height]);
        Sdl.StartTextInput();
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    /// <summary>Says that a frame begins, having taken the events that the window had for it.</summary>
    public static void FrameBegins() => lastTaken = Clock.Provider.GetTimestamp();

    static int OnEvent(nint userData, nint record)
    {
        switch ((EventType)Marshal.ReadInt32(record))
        {
            case EventType.MouseMotion:
                QueueMove(record);
                break;
            case EventType.MouseButtonDown when Marshal.ReadByte(record, ButtonOffset) == LeftButton:
                QueueMove(record);

                // The window hands its events over between frames, so a press may have waited for a busy one.
                Input.QueuePress(madeSince: lastTaken);
                break;
            case EventType.MouseButtonUp when Marshal.ReadByte(record, ButtonOffset) == LeftButton:
                QueueMove(record);
                Input.QueueRelease();
                break;
            case EventType.MouseWheel:
                Input.QueueWheel(Marshal.ReadInt32(record, WheelOffset));
                break;
            case EventType.KeyDown when keysByCode.TryGetValue(Marshal.ReadInt32(record, KeyCodeOffset), out var key):
                // A held Escape must not close one popup after another.
                if (key != Key.Escape || Marshal.ReadByte(record, RepeatOffset) == 0)
                    Input.QueueKey(key);
                break;
            case EventType.TextInput:
                Input.QueueText(Marshal.PtrToStringUTF8(record + TextOffset)!);
                break;
            case EventType.TextEditing:
                Input.QueueComposition(Marshal.PtrToStringUTF8(record + TextOffset)!);
                break;
        }

        return 0;
    }

    static void QueueMove(nint record) =>
        Input.QueueMove(new Vector2(Marshal.ReadInt32(record, XOffset), Marshal.ReadInt32(record, YOffset)) / Screen.Scale);
}
