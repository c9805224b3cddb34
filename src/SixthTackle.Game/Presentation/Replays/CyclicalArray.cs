namespace SixthTackle.Game.Presentation.Replays;

/// <summary>A ring buffer of a fixed capacity: once full, each addition overwrites the oldest element. Index 0 is the oldest.</summary>
public sealed class CyclicalArray<T>
{
    private readonly T[] _buffer;
    private int _startIndex;
    private int _count;

    public CyclicalArray(int capacity) => _buffer = new T[Math.Max(0, capacity)];

    public int Count => _count;

    public int Capacity => _buffer.Length;

    public T First => this[0];

    public T Last => this[_count - 1];

    public T this[int index] => _buffer[(index + _startIndex) % _buffer.Length];

    public void Add(T item)
    {
        if (_buffer.Length == 0)
        {
            return;
        }

        _buffer[(_startIndex + _count) % _buffer.Length] = item;
        if (_count == _buffer.Length)
        {
            _startIndex = (_startIndex + 1) % _buffer.Length;
        }
        else
        {
            _count++;
        }
    }

    /// <summary>Forgets every element; the storage itself is left as it is.</summary>
    public void Clear()
    {
        _startIndex = 0;
        _count = 0;
    }
}
