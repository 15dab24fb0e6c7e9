using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quib.Desktop;

/// <summary>
/// Keeps the Linux sound library's complaints off the terminal: on a machine without sound it prints dozens of lines,
/// where the log's one line says all that matters.
/// </summary>
static unsafe partial class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetHandler(&Ignore);
        }
        catch (DllNotFoundException)
        {
            // Without the library there is nobody to complain.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    // The library declares more arguments after these, which a handler that reads none of them may leave unnamed.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
