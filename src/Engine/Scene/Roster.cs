namespace Harrowmere.Engine;

/// <summary>
/// An ordered set that is visited every frame, and that its members may join and leave during a visit.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            members[place] = null;
    }

    /// <summary>Visits those who are members now and still are when their turn comes. Exceptions are logged.</summary>
    public void Visit(Action<T> visitor)
    {
        if (members.Count != places.Count)
            CloseGaps();
        for (int place = 0, count = members.Count; place < count; place++)
        {
            if (members[place] is { } member)
                Log.Guard(member, visitor);
        }
    }

    /// <summary>The members as a list that stays as it is.</summary>
    public List<T> ToList() => [.. members.OfType<T>()];

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (int place = 0; place < members.Count; place++)
            places[members[place]!] = place;
    }
}
