namespace QV.Util;

/// <summary>A pool of plain objects, which are reset when they are handed out again.</summary>
public sealed class ReusedPool<T>(int initialBufferSize)
    where T : class, IReusedObj, new()
{
    private readonly Stack<T> m_objectStack = new(initialBufferSize);
    private readonly int BUFFER_SIZE = initialBufferSize;

    public int Count => m_objectStack.Count;

    public T New()
    {
        if (!m_objectStack.TryPop(out T? used))
            return new T();
        used.Reset();
        return used;
    }

    public void Store(T? obj)
    {
        if (obj is not null)
            m_objectStack.Push(obj);
    }

    /// <summary>Shrinks back to its first size, but only once it holds twice as many.</summary>
    public void AutoResize()
    {
        if (Count < 2 * BUFFER_SIZE)
            return;
        while (Count > BUFFER_SIZE)
            m_objectStack.Pop();
    }
}
