using System.Diagnostics.CodeAnalysis;

namespace QV.Util;

/// <summary>
/// One thread that works through a queue in order. An item that was accepted is worked on, also at quit.
/// </summary>
public sealed class QueuePool<T>
{
    private readonly Queue<T> Pool = new();
    private readonly object _locker = new();
    private readonly Thread WorkThread;
    private readonly Action<T> worker;
    private bool Loop = true;

    public QueuePool(Action<T> realWorker)
    {
        worker = realWorker;

        // A background thread cannot keep a process alive whose main thread has failed. A proper quit waits for it.
        WorkThread = new Thread(Run) { IsBackground = true, Name = "Worker" };
        WorkThread.Start();
    }

    public QueuePoolState State { get; private set; } = QueuePoolState.Eagering;

    /// <summary>False, and the item is dropped, once the pool has been told to quit.</summary>
    public bool Enqueue(T msg)
    {
        lock (_locker)
        {
            if (!Loop)
                return false;
            Pool.Enqueue(msg);
            Monitor.PulseAll(_locker);
            return true;
        }
    }

    /// <summary>Takes no more items. The thread ends after those that it has.</summary>
    public void QuitQueuePool()
    {
        lock (_locker)
        {
            Loop = false;
            Monitor.PulseAll(_locker);
        }
    }

    /// <summary>Drops the items that are still waiting.</summary>
    public void ResetQueuePool()
    {
        lock (_locker)
        {
            Pool.Clear();
            Monitor.PulseAll(_locker);
        }
    }

    /// <summary>Blocks until every accepted item is done. Not for the pool's own thread.</summary>
    public void WaitUntilIdle()
    {
        lock (_locker)
        {
            while (Pool.Count > 0 || State == QueuePoolState.Working)
                Monitor.Wait(_locker);
        }
    }

    /// <summary>
    /// Blocks until the thread has ended, which it does once the pool has been told to quit and the items that it had
    /// are done. Not for the pool's own thread.
    /// </summary>
    public void Join() => WorkThread.Join();

    private void Run()
    {
        while (Dequeue(out T? item))
            worker(item);
    }

    private bool Dequeue([MaybeNullWhen(false)] out T item)
    {
        lock (_locker)
        {
            State = QueuePoolState.Eagering;
            Monitor.PulseAll(_locker);
            while (!Pool.TryDequeue(out item))
            {
                if (!Loop)
                    return false;
                Monitor.Wait(_locker);
            }

            State = QueuePoolState.Working;
            return true;
        }
    }
}
