namespace Quillo.Engine;

/// <summary>
/// Reusable lists for the frame loop's snapshots (the components of an object, the buttons of a scene), so a
/// callback may add or remove components while it runs without the loop copying into a new array every frame.
/// Each thread has its own lists; a list is handed back cleared.
/// </summary>
internal static class ScratchList<T>
{
    [ThreadStatic] private static Stack<List<T>>? _free;

    public static List<T> Rent()
    {
        var free = _free;
        return free is { Count: > 0 } ? free.Pop() : new List<T>();
    }

    public static List<T> Copy(IReadOnlyList<T> items)
    {
        var list = Rent();
        for (int i = 0; i < items.Count; i++) list.Add(items[i]);
        return list;
    }

    public static void Return(List<T> list)
    {
        list.Clear();
        (_free ??= new Stack<List<T>>()).Push(list);
    }

    /// <summary>A copy of <paramref name="items"/> in a rented list, handed back when the rental is disposed.</summary>
    public static Rental Snapshot(IReadOnlyList<T> items) => new(Copy(items));

    /// <summary>A rented list for a <c>using</c>: <c>using var copy = ScratchList&lt;T&gt;.Snapshot(items);</c>.</summary>
    public readonly struct Rental(List<T> list) : IDisposable
    {
        public List<T> List { get; } = list;

        public List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

        public void Dispose() => Return(List);
    }
}
