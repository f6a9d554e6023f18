using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>Stretches of an index buffer, laid out for drawing them all in one call.</summary>
internal sealed class IndexRuns
{
    private readonly List<nint> byteOffsets = [];
    private readonly List<uint> lengths = [];
    private int end;

    public ReadOnlySpan<nint> ByteOffsets => CollectionsMarshal.AsSpan(byteOffsets);
    public ReadOnlySpan<uint> Lengths => CollectionsMarshal.AsSpan(lengths);
    public int IndexCount { get; private set; }

    public void Clear()
    {
        byteOffsets.Clear();
        lengths.Clear();
        IndexCount = 0;
    }

    /// <summary>One that starts where the last ended is joined to it.</summary>
    public void Add(int first, int count)
    {
        if (lengths.Count == 0 || first != end)
        {
            byteOffsets.Add(first * sizeof(int));
            lengths.Add(0);
        }

        lengths[^1] += (uint)count;
        end = first + count;
        IndexCount += count;
    }
}
