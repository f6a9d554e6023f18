using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>Stretches of an index buffer, laid out for drawing them all in one call.</summary>
internal sealed class IndexRuns
{
    private readonly List<int> firsts = [];
    private readonly List<uint> lengths = [];
    private readonly List<nint> offsets = [];
    private int offsetsIndexSize;
    private int end;

    /// <summary>The first index of each run.</summary>
    public ReadOnlySpan<int> Firsts => CollectionsMarshal.AsSpan(firsts);

    public ReadOnlySpan<uint> Lengths => CollectionsMarshal.AsSpan(lengths);
    public int IndexCount { get; private set; }

    /// <summary>Where each run starts in the buffer, in bytes, for indices of a size.</summary>
    public ReadOnlySpan<nint> Offsets(int indexSize)
    {
        if (offsets.Count != firsts.Count || offsetsIndexSize != indexSize)
        {
            offsets.Clear();
            foreach (int first in firsts)
                offsets.Add((nint)first * indexSize);
            offsetsIndexSize = indexSize;
        }

        return CollectionsMarshal.AsSpan(offsets);
    }

    public void Clear()
    {
        firsts.Clear();
        lengths.Clear();
        offsets.Clear();
        IndexCount = 0;
    }

    /// <summary>One that starts where the last ended is joined to it.</summary>
    public void Add(int first, int count)
    {
        if (lengths.Count == 0 || first != end)
        {
            firsts.Add(first);
            lengths.Add(0);
        }

        lengths[^1] += (uint)count;
        end = first + count;
        IndexCount += count;
    }
}
