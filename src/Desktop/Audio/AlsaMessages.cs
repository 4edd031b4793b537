using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorbelin.Desktop.Audio;

/// <summary>On Linux without a sound card, ALSA writes a page of complaints to the terminal. One line in the log says enough.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: it would forget the handler if SDL unloaded it between two attempts.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
