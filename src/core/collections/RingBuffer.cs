/*
 * Keeps the items in one array used as a circle: _position is the slot for the next item, and the
 * oldest item lies Count slots before it. Indexes given by callers count from the oldest item, and
 * Slot turns them into array slots for the indexer, the shifts and, through the indexer, the
 * searches. Add and Insert grow the buffer through Advance until it is full. Each change raises
 * _version, by which a running enumeration notices it.
 */
using System.Collections;

namespace KorvoLib.Utils;

/// <summary>A list of fixed capacity, oldest item first, that overwrites its oldest item when it is full.</summary>
public sealed class RingBuffer<T> : IList<T>
{
    private readonly T[] _buffer;

    // The slot that the next Add writes. It stays below the capacity, so it never overflows.
    private int _position;
    private long _version;

    public RingBuffer(int capacity)
    {
        if (capacity <= 0)
            throw new ArgumentException("Must be greater than zero", nameof(capacity));

        _buffer = new T[capacity];
    }

    public int Capacity => _buffer.Length;

    public int Count { get; private set; }

    public bool IsFull => Count == Capacity;

    public bool IsReadOnly => false;

    /// <summary>Setting inserts the value; it does not replace the item at the index.</summary>
    public T this[int index]
    {
        get
        {
            RequireBelow(Count, index);
            return _buffer[Slot(index)];
        }
        set => Insert(index, value);
    }

    public void Add(T item)
    {
        // In a full buffer this slot holds the oldest item, and Advance then makes the next slot
        // the oldest.
        _buffer[_position] = item;
        Advance();
        _version++;
    }

    /// <summary>Before the end of a full buffer, this pushes out the newest item.</summary>
    public void Insert(int index, T item)
    {
        RequireBelow(Count + 1, index);
        // Appending goes through Add, so in a full buffer it drops the oldest item and not the
        // newest. With a, b, c in a capacity of 3, inserting d at 3 gives b, c, d, while inserting
        // it at 1 gives a, d, b.
        if (index == Count)
        {
            Add(item);
            return;
        }

        // Moves _position and Count by one together, so the held items keep their indexes and
        // Count - 1 names the free slot that the shift fills first.
        if (!IsFull)
            Advance();
        for (var i = Count - 1; i > index; i--)
            _buffer[Slot(i)] = _buffer[Slot(i - 1)];
        _buffer[Slot(index)] = item;
        _version++;
    }

    public void RemoveAt(int index)
    {
        RequireBelow(Count, index);
        for (var i = index; i < Count - 1; i++)
            _buffer[Slot(i)] = _buffer[Slot(i + 1)];
        // Slot depends on Count, so this must come before Count drops. Both then fall by one,
        // which leaves the oldest item in its slot.
        _position = Slot(Count - 1);
        // Lets go of the removed item, which the array would otherwise keep reachable.
        Array.Clear(_buffer, _position, 1);
        Count--;
        _version++;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void Clear()
    {
        Array.Clear(_buffer);
        _position = 0;
        Count = 0;
        _version++;
    }

    public int IndexOf(T item) => FindIndexAscending(0, held => EqualityComparer<T>.Default.Equals(item, held));

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int FindIndexAscending(int startIndex, Predicate<T> match)
    {
        RequireSearch(startIndex, match);
        for (var i = startIndex; i < Count; i++)
        {
            if (match(this[i]))
                return i;
        }
        return -1;
    }

    /// <summary>A start of <see cref="Count"/> searches from the newest item.</summary>
    public int FindIndexDescending(int startIndex, Predicate<T> match)
    {
        RequireSearch(startIndex, match);
        // An empty buffer starts at -1, so the loop is skipped and the result is -1.
        for (var i = Math.Min(startIndex, Count - 1); i >= 0; i--)
        {
            if (match(this[i]))
                return i;
        }
        return -1;
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        for (var i = 0; i < Count; i++)
            array[arrayIndex + i] = this[i];
    }

    public IEnumerator<T> GetEnumerator()
    {
        // An iterator body starts at the first MoveNext, so the version is taken then and not when
        // GetEnumerator is called.
        var version = _version;
        for (var i = 0; i < Count; i++)
            yield return version == _version ? this[i] : throw new InvalidOperationException("Collection changed");
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Adding Capacity keeps the sum from going negative before the remainder is taken. With a
    /// capacity of 4, a full buffer and _position 1, index 0 gives (0 + 1 - 4 + 4) % 4 = 1, and
    /// index 3 gives 0.
    /// </summary>
    private int Slot(int index) => (index + _position - Count + Capacity) % Capacity;

    private void Advance()
    {
        _position = (_position + 1) % Capacity;
        Count = Math.Min(Count + 1, Capacity);
    }

    private void RequireSearch(int startIndex, Predicate<T> match)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex, Count);
        ArgumentNullException.ThrowIfNull(match);
    }

    private static void RequireBelow(int limit, int index)
    {
        if (index < 0 || index >= limit)
            throw new IndexOutOfRangeException($"Index {index} is outside the buffer.");
    }
}
