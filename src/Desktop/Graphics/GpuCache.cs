using System.Runtime.CompilerServices;

namespace Harrowmere.Desktop;

/// <summary>A copy of an asset that the GPU holds.</summary>
internal interface IGpuCopy : IDisposable
{
    /// <summary>About how much memory it takes.</summary>
    long Bytes { get; }
}

/// <summary>
/// The GPU's copies of one kind of asset. A copy is freed when its asset is gone, or has not been asked for in a while
/// and its asset allows it.
/// </summary>
/// <param name="mayGoUnused">Whether an asset's copy may go once unused; each may without it.</param>
internal sealed class GpuCache<TAsset, TCopy>(
    Func<TAsset, TCopy> upload, long keptForFrames, Func<TAsset, bool>? mayGoUnused = null)
    where TAsset : Asset
    where TCopy : IGpuCopy
{
    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    /// <summary>About how much memory the copies take.</summary>
    public long Bytes => entries.Sum(entry => entry.Copy.Bytes);

    public TCopy Get(TAsset asset) => Get(asset, upload);

    /// <summary>The copy of an asset, made in a way of its own if it is not on the GPU yet.</summary>
    public TCopy Get(TAsset asset, Func<TAsset, TCopy> uploadFirst)
    {
        if (!byAsset.TryGetValue(asset, out Entry? entry))
        {
            entry = new Entry(new WeakReference<TAsset>(asset), uploadFirst(asset));
            byAsset.Add(asset, entry);
            entries.Add(entry);
        }

        entry.LastUsed = frame;
        return entry.Copy;
    }

    /// <summary>How many frames it has ended.</summary>
    public long Frame => frame;

    /// <summary>Frees the copies that are no longer wanted, and tells how many bytes they held.</summary>
    public long EndFrame()
    {
        frame++;
        return Free(frame - keptForFrames);
    }

    /// <summary>
    /// Frees the copies that have not been asked for since a frame, and those whose assets are gone, and tells how many
    /// bytes they held.
    /// </summary>
    public long Free(long unusedSince)
    {
        long freed = 0;
        for (int index = entries.Count - 1; index >= 0; index--)
        {
            Entry entry = entries[index];
            if (entry.Asset.TryGetTarget(out TAsset? asset)
                && (entry.LastUsed >= unusedSince || mayGoUnused?.Invoke(asset) == false))
                continue;

            if (asset is not null)
                byAsset.Remove(asset);
            freed += entry.Copy.Bytes;
            entry.Copy.Dispose();
            entries.RemoveAt(index);
        }

        return freed;
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
