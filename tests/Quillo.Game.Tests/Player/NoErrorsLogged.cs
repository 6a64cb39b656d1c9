using Quillo.Engine;

namespace Quillo.Game.Tests.Player;

/// <summary>
/// Fails a test whose components logged an error: the frame loop only logs a component's fault and goes
/// on, so without this a broken update could pass unseen.
/// </summary>
public abstract class NoErrorsLogged : IDisposable
{
    private readonly List<string> _errors = new();

    protected NoErrorsLogged() => Log.Written += OnLog;

    /// <summary>Errors the test expects (an unknown template it provokes) are listed here by a part of their text.</summary>
    protected List<string> ExpectedErrors { get; } = new();

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error) lock (_errors) _errors.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        var unexpected = _errors.Where(e => !ExpectedErrors.Any(e.Contains)).ToList();
        Assert.True(unexpected.Count == 0, "Errors logged: " + string.Join("\n", unexpected));
    }
}
