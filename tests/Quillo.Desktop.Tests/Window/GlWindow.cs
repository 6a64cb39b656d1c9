using Raylib_cs;

namespace Quillo.Desktop.Tests.Window;

/// <summary>One small hidden Raylib window for the tests that draw in this process; they share it one at a time.</summary>
public sealed class GlWindow : IDisposable
{
    public GlWindow()
    {
        GameProcess.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 180, "Quillo tests");
    }

    public void Dispose() => Raylib.CloseWindow();
}

[CollectionDefinition("GL window")]
public sealed class GlWindowGroup : ICollectionFixture<GlWindow>;
