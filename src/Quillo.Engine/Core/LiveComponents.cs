using System.Collections;

namespace Quillo.Engine;

/// <summary>
/// The live components of a type in creation order, as <see cref="Runtime.FindComponents{T}()"/> gives them: a
/// foreach over it makes no garbage, so a host may look them up every frame; LINQ works on it as on any sequence.
/// </summary>
public readonly struct LiveComponents<T> : IEnumerable<T> where T : class
{
    private readonly List<Behaviour> _running;
    private readonly List<Behaviour> _pending;

    internal LiveComponents(List<Behaviour> running, List<Behaviour> pending)
    {
        _running = running;
        _pending = pending;
    }

    public Enumerator GetEnumerator() => new(_running, _pending);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the running components, then those added since the frame began.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly List<Behaviour> _pending;
        private List<Behaviour>.Enumerator _list;
        private bool _onPending;

        internal Enumerator(List<Behaviour> running, List<Behaviour> pending)
        {
            _pending = pending;
            _list = running.GetEnumerator();
            _onPending = false;
            Current = null!;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (true)
            {
                while (_list.MoveNext())
                {
                    if (_list.Current.Live && _list.Current is T t)
                    {
                        Current = t;
                        return true;
                    }
                }
                if (_onPending) return false;
                _onPending = true;
                _list = _pending.GetEnumerator();
            }
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
