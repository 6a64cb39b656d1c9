using Quillo.Engine;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Keeps the frame loop running when one part of a frame fails: the fault is logged, and the same fault
/// repeating every frame is logged once, not sixty times a second.
/// </summary>
public sealed class FrameGuard
{
    private readonly Dictionary<string, string> _last = new(StringComparer.Ordinal);

    /// <summary>Runs one part of the frame; false when it failed.</summary>
    public bool Run(string part, Action action)
    {
        try
        {
            action();
            _last.Remove(part);
            return true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            string fault = ex.GetType().Name + ": " + ex.Message;
            if (!_last.TryGetValue(part, out var previous) || previous != fault)
            {
                Log.Error($"{part} failed: {ex}");
                _last[part] = fault;
            }
            return false;
        }
    }
}
