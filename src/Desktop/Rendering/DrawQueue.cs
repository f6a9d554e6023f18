using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>
/// Things to be drawn by order, then by rank, and else as they were added. It sorts without allocating.
/// </summary>
internal sealed class DrawQueue<T>
{
    private readonly List<Place> places = [];
    private readonly List<T> items = [];

    public int Count => items.Count;

    public void Clear()
    {
        places.Clear();
        items.Clear();
    }

    public void Add(T item, float order, float rank = 0)
    {
        places.Add(new Place(order, rank, items.Count));
        items.Add(item);
    }

    public ReadOnlySpan<T> Sorted()
    {
        CollectionsMarshal.AsSpan(places).Sort(CollectionsMarshal.AsSpan(items));
        return CollectionsMarshal.AsSpan(items);
    }

    private readonly record struct Place(float Order, float Rank, int Arrival) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Arrival.CompareTo(other.Arrival);
    }
}
