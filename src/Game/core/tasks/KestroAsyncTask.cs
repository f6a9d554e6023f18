using System.Collections;
using QV.Framework;

namespace QV.Util;

/// <summary>
/// The main-thread queue: any thread may hand it actions, which it runs in the coming frames. It also drives routines
/// that must survive a scene change. An exception ends that frame's work.
/// </summary>
public sealed class KestroAsyncTask : KestroSingleton<KestroAsyncTask>
{
    private const float ShortestDelay = 0.0001f;

    private readonly CoroutineScheduler scheduler = new();
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private readonly List<Action?> _actions = [];
    private readonly List<Action?> _currentActions = [];
    private volatile float mTime;

    /// <summary>Runs an action in the next frame, or after some seconds of scaled time.</summary>
    public void QueueOnMainThread(Action? action, float time = 0)
    {
        if (time > ShortestDelay)
        {
            lock (_delayed)
                _delayed.Add(new DelayedQueueItem(mTime + time, action));
        }
        else
        {
            lock (_actions)
                _actions.Add(action);
        }
    }

    /// <summary>Cancels the first delayed run of an action. One without a delay cannot be cancelled.</summary>
    public void RemoveQueueOnMainThread(Action? action)
    {
        lock (_delayed)
        {
            int index = _delayed.FindIndex(item => action is not null && item.action == action);
            if (index >= 0)
                _delayed.RemoveAt(index);
        }
    }

    public void RemoveAllDelayedWork()
    {
        lock (_delayed)
            _delayed.Clear();
    }

    /// <inheritdoc cref="CoroutineScheduler.StartCoroutine" />
    public CoroutineNode? addCoroutine(IEnumerator? fiber) => scheduler.StartCoroutine(fiber);

    protected override void OnAwake()
    {
        Global.Adopt(Owner);
        mTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        // In a run that has to repeat exactly, the worker's results always arrive in the frame after they were asked
        // for.
        if (!World.Current.Options.RunsDuringLoads)
            AsyncTask.Instance.WaitUntilIdle();

        mTime = Clock.Now;
        RunImmediate();
        RunDue();
        scheduler.UpdateAllCoroutines(Clock.Frame, mTime);
    }

    private void RunImmediate()
    {
        _currentActions.Clear();
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (Action? action in _currentActions)
            action?.Invoke();
    }

    private void RunDue()
    {
        _currentDelayed.Clear();
        lock (_delayed)
        {
            foreach (DelayedQueueItem item in _delayed)
            {
                if (item.time <= mTime)
                    _currentDelayed.Add(item);
            }

            foreach (DelayedQueueItem item in _currentDelayed)
                _delayed.Remove(item);
        }

        foreach (DelayedQueueItem item in _currentDelayed)
            item.action?.Invoke();
    }

    private readonly record struct DelayedQueueItem(float time, Action? action);
}
