/// <summary>A series of random values that is drawn once and then replayed in a cycle.</summary>
public sealed class RandomGenerator
{
    private readonly List<float> m_listValues = [];
    private int m_index;
    private int m_count;

    /// <summary>Draws a new series of at least one value. The cursor stays, wrapped into the new length.</summary>
    public void Init(int count)
    {
        m_count = count;
        m_listValues.Clear();
        for (int drawn = 0; drawn < count; drawn++)
            m_listValues.Add(Rng.Value);
    }

    public void Clear()
    {
        m_listValues.Clear();
        m_index = 0;
    }

    /// <summary>The next value, from 0 up to but not including 1.</summary>
    public float GetValue()
    {
        float value = ValueAt(m_index);
        m_index = (m_index + 1) % m_count;
        return value;
    }

    /// <summary>The next value, from min to max - 1.</summary>
    public int GetRange(int min, int max) => ToRange(GetValue(), min, max);

    public float GetRange(float min, float max) => (max - min) * GetValue() + min;

    /// <summary>The value at an index, from min to max - 1. The cursor does not move.</summary>
    public int GetRange(int index, int min, int max) => ToRange(ValueAt(index), min, max);

    // A value just below 1 can round up to max in single precision.
    private static int ToRange(float value, int min, int max) =>
        Math.Min((int)MathF.Floor(value * (max - min) + min), Math.Max(min, max - 1));

    private float ValueAt(int index) => m_listValues[index % m_count];
}
