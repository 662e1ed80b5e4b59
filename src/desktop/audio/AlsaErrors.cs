using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vialbloom.Desktop;

/// <summary>
/// Linux's sound library writes each of its errors to standard error. Where there is no sound card, probing for the
/// default device alone writes eight lines, which are not the game's to say.
/// </summary>
public static unsafe class AlsaErrors
{
    /// <summary>Drops them from here on. Where there is no such library, this does nothing.</summary>
    public static void Silence()
    {
        // Left loaded, since the handler is the library's own state and SDL opens the same copy.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
        }
    }

    // The library's handler takes further arguments for its format, which the caller clears; this one reads none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
