namespace QV.Util;

/// <summary>
/// The game's one background worker. Jobs wait their turn, and one that throws does not stop the rest.
/// </summary>
public sealed class AsyncTask
{
    public const int maxThreads = 1;

    private readonly QueuePool<Action> container = new(work);

    public static AsyncTask Instance => Singleton<AsyncTask>.Instance;

    /// <summary>False, and the job is not run, only after <see cref="Quit" />.</summary>
    public bool RunAsync(Action action) => container.Enqueue(action);

    /// <summary>Ends the thread once the jobs that it has accepted are done. A job may call it.</summary>
    public void Quit() => container.QuitQueuePool();

    /// <summary>Blocks the main thread until every accepted job is done.</summary>
    public void WaitUntilIdle() => container.WaitUntilIdle();

    /// <summary>Blocks the main thread until the thread has ended, after <see cref="Quit" />.</summary>
    public void WaitUntilEnded() => container.Join();

    private static void work(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // A job reports its own failures. The worker has to outlive them, for the saves that are still to come.
        }
    }
}
