using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Raylib's own messages (no audio device, a shader the driver refused) go into our log, and with it into
/// quillo.log, rather than only to standard output. Raylib hands over a printf format and its arguments as a
/// va_list, which C's vsnprintf formats once into a bounded buffer. On Linux that list reaches us as a pointer
/// (an array on x64, a large struct passed by reference on Arm64) that vsnprintf takes as it is; where the C
/// library cannot be found, Raylib keeps printing for itself.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int BufferSize = 1024;

    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> _format;

    public static void Install()
    {
        if (_format != null) return;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "vsnprintf", out var vsnprintf))
            return;
        _format = (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)vsnprintf;
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* args)
    {
        byte* buffer = stackalloc byte[BufferSize];
        int written = _format(buffer, BufferSize, format, args);
        string text = written < 0 ? Marshal.PtrToStringUTF8((nint)format) ?? "" : Marshal.PtrToStringUTF8((nint)buffer) ?? "";
        try
        {
            Log.Write(ToLevel((TraceLogLevel)level), "Raylib: " + text);
        }
        catch (Exception)
        {
            // The line is written before the log's listeners run; a failing listener must not unwind into
            // Raylib's C code, which would end the process.
        }
    }

    private static LogLevel ToLevel(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        TraceLogLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Info,
    };
}
