namespace QV.Util;

/// <summary>Whether a worker has an item in hand or is idle.</summary>
public enum QueuePoolState
{
    Working = 1,
    Eagering = 2,
}
