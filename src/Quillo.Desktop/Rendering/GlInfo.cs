using System.Runtime.InteropServices;

namespace Quillo.Desktop.Rendering;

/// <summary>Which OpenGL driver draws: software rasterisers pay for every pixel on the CPU.</summary>
public static unsafe class GlInfo
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>The driver's renderer string ("llvmpipe (LLVM 15…)", "AMD Radeon …"); "" when it cannot be asked.</summary>
    public static string Renderer()
    {
        if (!OperatingSystem.IsLinux()) return "";
        if (!NativeLibrary.TryLoad("libGL.so.1", out var lib) || !NativeLibrary.TryGetExport(lib, "glGetString", out var fn)) return "";
        var text = ((delegate* unmanaged<uint, nint>)fn)(GlRenderer);
        return text == 0 ? "" : Marshal.PtrToStringAnsi(text) ?? "";
    }

    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase);
}
