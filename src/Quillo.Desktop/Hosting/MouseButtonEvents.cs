using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Every press and release of the mouse buttons, in order, also when both come between two frames (a touchpad
/// tap, a quick click), where Raylib keeps only the button's state at the frame's end. Raylib's window layer
/// (GLFW, built into libraylib.so) calls one function per button event; its setter is not exported, so it is
/// found in the library's own symbol table, checked against an exported function, and our handler goes in
/// front of Raylib's, which it then calls, so Raylib's own button state stays right. Where that cannot be
/// done (another system, a stripped library) the host compares the frame's button states as before.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const int MaxPending = 64;
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";

    private static readonly List<(MouseButton Button, bool Down)> Pending = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibHandler;

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    public static bool Installed { get; private set; }

    /// <summary>Puts the handler in place once the window is open; false (logged) when the host must fall back.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        if (TryFindSetter(out var setter, out string why))
        {
            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
            _raylibHandler = set((nint)Raylib.GetWindowHandle(), &OnButton);
            Installed = true;
            return true;
        }
        Log.Info($"Mouse clicks are read once a frame ({why}): a click shorter than a frame may be missed.");
        return false;
    }

    /// <summary>Moves the events since the last call into the list, oldest first.</summary>
    public static void Drain(List<(MouseButton Button, bool Down)> into)
    {
        into.AddRange(Pending);
        Pending.Clear();
    }

    private static bool TryFindSetter(out nint setter, out string why)
    {
        setter = 0;
        if (!OperatingSystem.IsLinux()) return Fail("not Linux", out why);
        if ((nint)Raylib.GetWindowHandle() == 0) return Fail("no window", out why);
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib) || !NativeLibrary.TryGetExport(raylib, Anchor, out var anchor))
            return Fail("Raylib's library not found", out why);
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr))
            return Fail("no dladdr", out why);
        DlInfo info;
        if (((delegate* unmanaged[Cdecl]<nint, DlInfo*, int>)dladdr)(anchor, &info) == 0 || info.FileName == 0)
            return Fail("Raylib's file not found", out why);
        string path = Marshal.PtrToStringUTF8(info.FileName) ?? "";
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail($"{path} unreadable: {ex.Message}", out why);
        }
        var symbols = ElfSymbols.Functions(file, [Setter, Anchor]);
        if (!symbols.TryGetValue(Setter, out ulong at) || !symbols.TryGetValue(Anchor, out ulong anchorAt))
            return Fail($"no {Setter} in {path}", out why);
        // The file's own address of an exported function must land where the loader put it.
        if (info.FileBase + (nint)anchorAt != anchor) return Fail($"{path} is not the library loaded", out why);
        setter = info.FileBase + (nint)at;
        why = "";
        return true;
    }

    private static bool Fail(string reason, out string why)
    {
        why = reason;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // GLFW: action 1 is a press, 0 a release. Nothing here may throw into the C code that called us.
        if (action is 0 or 1 && Pending.Count < MaxPending) Pending.Add(((MouseButton)button, action == 1));
        if (_raylibHandler != null) _raylibHandler(window, button, action, mods);
    }
}
