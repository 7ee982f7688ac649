using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarnix.Desktop;

/// <summary>
/// Keeps the Linux sound library's own error messages off the console. On a machine without a sound card it prints
/// eight lines while the sound output looks for a device; the game's log already says, in one line, that it plays
/// without sound. Where there is a device, nothing changes but that the library's errors go unprinted.
/// </summary>
internal static unsafe class SoundLibraryMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Sends the library's messages nowhere; does nothing where the library is missing.</summary>
    public static void Silence()
    {
        // The library stays loaded: the sound output opens this same copy, so the handler applies to its calls too.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes a format and its arguments after these; none of them is read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
