using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>A merge of one vertex into another, as it was queued, and what it costs.</summary>
/// <param name="Queued">When it was queued, on the thinning's own count of queuings and merges.</param>
internal readonly record struct Merge(int From, int To, int Queued, float Cost);

/// <summary>
/// The merges waiting, cheapest first: a heap of four children a node, which takes the same steps as the runtime's own
/// queue, so that merges of the same cost come out in the same order. It is kept in blocks, so that it grows without
/// copying what it holds into an array twice as large, and costs no more than the merges that wait in it.
/// </summary>
internal sealed class MergeQueue
{
    private const int BlockBits = 14;
    private const int BlockSize = 1 << BlockBits;
    private const int Arity = 4;

    private Merge[][] blocks = [];
    private int blockCount;

    public int Count { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Enqueue(in Merge merge)
    {
        if (Count == blockCount << BlockBits)
            AddBlock();
        int index = Count++;
        while (index > 0)
        {
            int parent = (index - 1) / Arity;
            ref Merge above = ref At(parent);
            if (merge.Cost.CompareTo(above.Cost) >= 0)
                break;

            At(index) = above;
            index = parent;
        }

        At(index) = merge;
    }

    public bool TryDequeue(out Merge merge)
    {
        if (Count == 0)
        {
            merge = default;
            return false;
        }

        merge = At(0);
        int last = --Count;
        if (last > 0)
            SiftDown(At(last));
        return true;
    }

    /// <summary>Puts a node in at the root and moves it down past every child that is cheaper.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SiftDown(Merge node)
    {
        int count = Count;
        int index = 0;
        int child;
        while ((child = index * Arity + 1) < count)
        {
            int least = child;
            float leastCost = At(child).Cost;
            int end = Math.Min(child + Arity, count);
            for (int next = child + 1; next < end; next++)
            {
                float cost = At(next).Cost;
                if (cost.CompareTo(leastCost) < 0)
                    (least, leastCost) = (next, cost);
            }

            if (node.Cost.CompareTo(leastCost) <= 0)
                break;

            At(index) = At(least);
            index = least;
        }

        At(index) = node;
    }

    private void AddBlock()
    {
        if (blockCount == blocks.Length)
            Array.Resize(ref blocks, Math.Max(4, blocks.Length * 2));
        blocks[blockCount++] = new Merge[BlockSize];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Merge At(int index) => ref blocks[index >> BlockBits][index & (BlockSize - 1)];
}
