/*
 * Keeps delayed calls and enumerator routines in two lists and runs what is due each time RunDue
 * is called. Cancelling or stopping only sets a flag on the entry; RunDue skips flagged entries
 * and sweeps them out at its end. Callbacks may therefore add or cancel work while a pass is
 * running. Due times are read against the runtime's clock, and routines also wait on its frame
 * count.
 */
using System.Collections;

namespace Quillo.Engine;

/// <summary>Delayed calls and step routines of one runtime.</summary>
internal sealed class Timers
{
    private readonly Runtime _runtime;
    private readonly List<Entry> _calls = new();
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _resumed = new();

    private sealed class Entry
    {
        public required Behaviour Owner;
        public required Action Action;
        public float DueAt;
        /// <summary>
        /// Seconds between runs; zero or less makes the call run once.
        /// </summary>
        public float Repeat;
        public bool Cancelled;
    }

    public Timers(Runtime runtime) => _runtime = runtime;

    public int Count => _calls.Count + _routines.Count;

    public void Invoke(Behaviour owner, Action action, float seconds, float repeat) =>
        _calls.Add(new Entry { Owner = owner, Action = action, DueAt = _runtime.Clock.Now + MathF.Max(0, seconds), Repeat = repeat });

    public void Cancel(Behaviour owner)
    {
        foreach (var e in _calls) if (e.Owner == owner) e.Cancelled = true;
    }

    public void Cancel(Behaviour owner, Action action)
    {
        foreach (var e in _calls) if (e.Owner == owner && e.Action == action) e.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner)
    {
        foreach (var e in _calls) if (e.Owner == owner && !e.Cancelled) return true;
        return false;
    }

    /// <summary>
    /// Runs the body up to its first yield before returning, so a body that ends or fails there is
    /// not stored.
    /// </summary>
    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        Advance(r);
        if (!r.IsDone) _routines.Add(r);
        return r;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.IsDone = true;
    }

    /// <summary>Stops everything that belongs to a behaviour that went away or was switched off.</summary>
    public void Forget(Behaviour owner)
    {
        Cancel(owner);
        StopRoutines(owner);
    }

    /// <summary>Runs the calls and resumes the routines that are due at the current frame's time.</summary>
    public void RunDue()
    {
        float now = _runtime.Clock.Now;
        int n = _calls.Count;
        // n is fixed before the loop, so a call added by an action waits for the next pass.
        for (int i = 0; i < n; i++)
        {
            var e = _calls[i];
            if (e.Cancelled || e.DueAt > now + 1e-5f) continue;
            if (e.Owner.Destroyed) { e.Cancelled = true; continue; }
            // Settled before the action runs, so a Cancel inside it sticks. Adding to DueAt rather
            // than to now avoids drift: due at 1.0 with repeat 0.5 and run at 1.02, it is next due
            // at 1.5.
            if (e.Repeat > 0) e.DueAt += e.Repeat; else e.Cancelled = true;
            Guard(e.Owner, e.Action);
        }
        _calls.RemoveAll(e => e.Cancelled);

        _resumed.Clear();
        // Collected first because resuming a routine can Start another, which would change
        // _routines during its enumeration.
        foreach (var r in _routines)
            if (!r.IsDone && r.ResumeFrame <= _runtime.Clock.FrameCount && r.ResumeAt <= now + 1e-5f) _resumed.Add(r);
        foreach (var r in _resumed)
            if (!r.IsDone) Advance(r);
        _routines.RemoveAll(r => r.IsDone);
    }

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"Routine of {r.Owner.GetType().Name} on \"{SafeName(r.Owner)}\" failed: {ex}");
            r.IsDone = true;
            if (_runtime.ThrowOnComponentError) throw;
            return;
        }
        if (!more) { r.IsDone = true; return; }
        switch (r.Body.Current)
        {
            case Wait w:
                r.ResumeAt = _runtime.Clock.Now + w.Duration;
                // The frame bound makes even a zero Wait pause until a later frame.
                r.ResumeFrame = _runtime.Clock.FrameCount + 1;
                break;
            // Any other yielded value, null included, waits for the next frame.
            default:
                r.ResumeAt = 0;
                r.ResumeFrame = _runtime.Clock.FrameCount + 1;
                break;
        }
    }

    private void Guard(Behaviour owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Error($"Delayed call of {owner.GetType().Name} on \"{SafeName(owner)}\" failed: {ex}");
            if (_runtime.ThrowOnComponentError) throw;
        }
    }

    private static string SafeName(Behaviour b)
    {
        try { return b.Name; } catch (InvalidOperationException) { return "?"; }
    }
}
