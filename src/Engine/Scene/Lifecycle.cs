/*
 * Keeps live components in a roster for each per-frame callback that their class overrides, beside
 * queues of those to start and members to destroy. Component.Refresh calls Join and Leave as a
 * component goes live or stops. Each per-frame pass goes through Run, which starts newcomers
 * around a visit to one roster. Members queued for destruction stay as they are until
 * DestroyDoomed runs.
 */
using System.Reflection;

namespace Harrowmere.Engine;

/// <summary>Gives live components their start and per-frame callbacks, and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, Roster<Component>[]> rostersByType = [];
    private readonly Roster<Component> stepping = new();
    private readonly Roster<Component> updating = new();
    private readonly Roster<Component> updatingLate = new();
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneMember> doomed = new();

    public void Join(Component component)
    {
        // One switched off and on again before its start is queued twice; Start ignores the second
        // turn, and ignores one that is not live.
        if (!component.IsStarted)
            starting.Enqueue(component);
        foreach (Roster<Component> roster in RostersOf(component.GetType()))
            roster.Add(component);
    }

    public void Leave(Component component)
    {
        foreach (Roster<Component> roster in RostersOf(component.GetType()))
            roster.Remove(component);
    }

    public void DestroyAtFrameEnd(SceneMember member) => doomed.Enqueue(member);

    public void StartNewcomers()
    {
        while (starting.TryDequeue(out Component? component))
            component.Start();
    }

    public void StepPhysics() => Run(stepping, static component => component.PhysicsStep());

    public void Update() => Run(updating, static component => component.Frame());

    public void UpdateLate() => Run(updatingLate, static component => component.LateFrame());

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneMember? member))
            member.DestroyNow();
    }

    private void Run(Roster<Component> roster, Action<Component> callback)
    {
        // Must come before the visit, so that OnStart precedes the first per-frame callback. Those
        // who join during the visit are not reached by it, but are started straight after.
        StartNewcomers();
        roster.Visit(callback);
        StartNewcomers();
    }

    /// <summary>A component is only called for the per-frame callbacks that its class overrides.</summary>
    private Roster<Component>[] RostersOf(Type type)
    {
        if (!rostersByType.TryGetValue(type, out Roster<Component>[]? rosters))
            rostersByType[type] = rosters = FindRosters(type);
        return rosters;
    }

    private Roster<Component>[] FindRosters(Type type)
    {
        (string Name, Roster<Component> Roster)[] callbacks =
            [("OnPhysicsStep", stepping), ("OnFrame", updating), ("OnLateFrame", updatingLate)];
        return [.. callbacks.Where(callback => Overrides(type, callback.Name)).Select(callback => callback.Roster)];
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from an intermediate
    /// class counts too. The names must match the methods of Component, or the lookup gives null
    /// and this throws.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(
            callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
