/*
 * Holds one iterator with its owner and the time and frame set for resuming it; Stop only marks it
 * done, without disposing the iterator.
 */
using System.Collections;

namespace Quillo.Engine;

/// <summary>A running step routine.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Body { get; }
    internal float ResumeAt { get; set; }
    internal int ResumeFrame { get; set; }
    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
