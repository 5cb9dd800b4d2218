using System.Runtime.InteropServices;

namespace Lanternwake.Desktop;

/// <summary>The Linux sound library under OpenAL.</summary>
internal static class Alsa
{
    static readonly ErrorHandler ignore = () => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void ErrorHandler();

    delegate int SetErrorHandler(ErrorHandler handler);

    /// <summary>Without a sound card the library fills the console with errors, where the game's log has one line to say.</summary>
    public static void SilenceComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setter))
        {
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(setter)(ignore);
        }
    }
}
