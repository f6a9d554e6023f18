namespace Harrowmere.Engine;

/// <summary>
/// The engine's work on the thread pool, kept track of from the moment it is queued until it has returned, so that
/// whoever is about to let go of the code that it runs can first wait for it.
/// </summary>
public static class Background
{
    private static readonly List<Task> Started = [];

    private static readonly Action<Task> Untrack = done =>
    {
        lock (Started)
            Started.Remove(done);
    };

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    public static Task Run(Action work) => Track(Task.Run(work));

    /// <summary>
    /// Blocks until all that was started, and all that it started in turn, has ended. A failure is not thrown here:
    /// the one who started the work reads it from its task.
    /// </summary>
    public static void Settle()
    {
        while (Snapshot() is { Length: > 0 } running)
        {
            foreach (Task task in running)
                ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }
    }

    /// <summary>
    /// A task leaves the list as soon as it ends, or the list would hold what the last work built, such as a field that
    /// has been left since, until more work is started.
    /// </summary>
    private static T Track<T>(T task) where T : Task
    {
        lock (Started)
            Started.Add(task);
        task.ContinueWith(Untrack, TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }

    private static Task[] Snapshot()
    {
        lock (Started)
        {
            Started.RemoveAll(static done => done.IsCompleted);
            return [.. Started];
        }
    }
}
