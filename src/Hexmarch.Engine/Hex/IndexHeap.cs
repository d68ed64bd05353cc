namespace Hexmarch.Engine.Hex;

/// <summary>
/// A binary min-heap of cell indexes ordered by two keys, reused from one search to the next.
/// Equal keys never occur when the second key carries an insertion count, so searches are repeatable.
/// </summary>
internal sealed class IndexHeap
{
    struct Entry
    {
        public long Primary;
        public long Secondary;
        public int Index;
    }

    Entry[] entries = new Entry[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int index, long primary, long secondary)
    {
        if (Count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        var entry = new Entry { Primary = primary, Secondary = secondary, Index = index };
        var at = Count++;
        while (at > 0)
        {
            var parent = (at - 1) / 2;
            if (!Less(entry, entries[parent])) break;
            entries[at] = entries[parent];
            at = parent;
        }
        entries[at] = entry;
    }

    public int Pop()
    {
        var top = entries[0].Index;
        var last = entries[--Count];
        var at = 0;
        while (true)
        {
            var child = 2 * at + 1;
            if (child >= Count) break;
            if (child + 1 < Count && Less(entries[child + 1], entries[child])) child++;
            if (!Less(entries[child], last)) break;
            entries[at] = entries[child];
            at = child;
        }
        entries[at] = last;
        return top;
    }

    static bool Less(in Entry a, in Entry b) => a.Primary < b.Primary || (a.Primary == b.Primary && a.Secondary < b.Secondary);
}
