/*
 * Listener arrays are kept by name in a world system, so they belong to the current world. The
 * Listen overloads meet in Add and the Send overloads in Deliver, which calls listeners in the
 * order they were added, before Send returns. An array is replaced, never changed, so a listener
 * may listen or unlisten while a delivery runs.
 */
namespace Harrowmere.Engine;

/// <summary>
/// Events by name, with up to three arguments. Loading a scene drops the listeners of every name that is not marked
/// permanent. A listener that throws, or that takes other arguments than were sent, is logged and the rest are called.
/// </summary>
public static class EventBus
{
    private static Listeners State => World.Current.Get<Listeners>();

    /// <summary>
    /// Only the name is marked, so this may come before or after its listeners, as long as it
    /// precedes the drop.
    /// </summary>
    public static void MarkPermanent(string name) => State.Permanent.Add(name);

    public static bool HasListener(string name) => State.ByName.GetValueOrDefault(name, []).Length > 0;

    public static void Listen(string name, Action listener) => Add(name, listener);

    public static void Listen<T>(string name, Action<T> listener) => Add(name, listener);

    public static void Listen<T1, T2>(string name, Action<T1, T2> listener) => Add(name, listener);

    public static void Listen<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => Add(name, listener);

    /// <summary>Takes a listener off; one that is not listening is ignored.</summary>
    public static void Unlisten(string name, Delegate listener)
    {
        // Takes off only the latest of equal listeners: A, B, A becomes A, B. The name may keep an
        // empty array, which is why HasListener checks the length.
        if (State.ByName.TryGetValue(name, out Delegate[]? listeners)
            && Array.LastIndexOf(listeners, listener) is >= 0 and int at)
            State.ByName[name] = [.. listeners[..at], .. listeners[(at + 1)..]];
    }

    public static void Send(string name) => Deliver(name, 0, static (Action listener, int _) => listener());

    public static void Send<T>(string name, T argument) =>
        Deliver(name, argument, static (Action<T> listener, T sent) => listener(sent));

    public static void Send<T1, T2>(string name, T1 first, T2 second) =>
        Deliver(
            name, (first, second), static (Action<T1, T2> listener, (T1, T2) sent) => listener(sent.Item1, sent.Item2));

    public static void Send<T1, T2, T3>(string name, T1 first, T2 second, T3 third) => Deliver(
        name,
        (first, second, third),
        static (Action<T1, T2, T3> listener, (T1, T2, T3) sent) => listener(sent.Item1, sent.Item2, sent.Item3));

    internal static void DropPassingListeners()
    {
        // The list is finished before the first removal, because Except reads the keys lazily.
        foreach (string name in State.ByName.Keys.Except(State.Permanent).ToList())
            State.ByName.Remove(name);
    }

    private static void Add(string name, Delegate listener) =>
        State.ByName[name] = [.. State.ByName.GetValueOrDefault(name, []), listener];

    private static void Deliver<TListener, TArguments>(
        string name, TArguments arguments, Action<TListener, TArguments> call)
    {
        // Walks the array as it was at the send: a listener removed meanwhile is still called, and
        // one added waits for the next send.
        foreach (Delegate listener in State.ByName.GetValueOrDefault(name, []))
        {
            // The declared types of the arguments decide. Action is contravariant for reference
            // types only, so an Action of object takes a sent string but not a sent int.
            if (listener is TListener fitting)
                Log.Guard((call, fitting, arguments), static bound => bound.call(bound.fitting, bound.arguments));
            else
                Log.Error(
                    $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name} "
                    + $"cannot take the arguments of \"{name}\".");
        }
    }

    private sealed class Listeners : WorldSystem
    {
        public Dictionary<string, Delegate[]> ByName { get; } = [];
        public HashSet<string> Permanent { get; } = [];
    }
}
