/*
 * Keeps a solver twin for each non-kinematic body, and one for each collider that comes near such
 * a body. Step drops outdated twins, takes in new bodies, prepares the obstacles in reach, runs
 * the solver, then corrects and notes the results before it calls the contact listeners. Show runs
 * between steps and passes a fraction on to the bodies. The solver calls back into Filter, which
 * finds the twins through the tags of the solver bodies. The dictionaries and contact sets outlive
 * a step, so a twin is reused until it is outdated and a lasting touch is reported once.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Harrowmere.Engine;

/// <summary>
/// Steps the free bodies among whatever lies near them. It runs on one thread, so that runs repeat exactly.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// Its regular mode solves the contacts in an order that differs from run to run even on one thread, so that the
    /// same shot would fell a body in another way each time.
    /// </summary>
    private readonly Jitter2.World solver = new()
    {
        Gravity = Physics.Gravity,
        SubstepCount = 3,
        SolverIterations = (6, 3),
        SolveMode = SolveMode.Deterministic,
    };

    /// <summary>Parents come before their children, because showing a parent moves them.</summary>
    private readonly List<FreeBody> free = [];

    private readonly Dictionary<RigidBody, FreeBody> twins = [];
    private readonly Dictionary<Collider, Obstacle> obstacles = [];
    private readonly List<(Collider Own, Collider Other, Vector3 Point, float Speed)> contacts = [];
    /// <summary>
    /// Filled anew in each step. Storing the bounds lets every body's region be tested against them
    /// without asking the collider again.
    /// </summary>
    private readonly List<(Collider Collider, Bounds Bounds)> nearby = [];
    /// <summary>
    /// Pairs are ordered: (a, b) means that a's side has been noted, and (b, a) is an entry of its
    /// own.
    /// </summary>
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    /// <summary>The edge filter keeps a body that slides over ground from catching on the joins of its triangles.</summary>
    public Simulation() =>
        (solver.BroadPhaseFilter, solver.NarrowPhaseFilter) = (this, new TriangleEdgeCollisionFilter());

    public void Step(List<RigidBody> bodies, List<Collider> colliders)
    {
        // Runs before TakeIn, so that a body whose old twin is outdated loses it here and can get
        // a new one in the same step.
        DropOutdated();
        TakeIn(bodies);

        // Only what some body can bump into may become an obstacle.
        LayerMask met = LayerMask.None;
        foreach (FreeBody body in free)
            met |= body.Body.CollidesWith;
        nearby.Clear();
        foreach (Collider collider in colliders)
        {
            if (met.Contains(collider.Owner.Layer) && Obstacle.IsOne(collider))
                nearby.Add((collider, collider.Bounds));
        }

        foreach (FreeBody body in free)
        {
            body.BeforeStep();
            if (body.Collider is not null)
                PrepareObstacles(body.Surroundings);
        }

        solver.Step(Clock.PhysicsDelta, multiThread: false);

        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        foreach (FreeBody body in free)
        {
            UndoTunnelling(body);
            NoteContacts(body);
        }

        foreach (FreeBody body in free)
            body.AfterStep();
        // Listeners wait until each body has been through AfterStep, so nothing they do falls
        // between the updates of two bodies.
        foreach (var contact in contacts)
            Log.Guard(contact, static met => ListenerOf(met.Own)?.OnContact(met.Other, met.Point, met.Speed));
        contacts.Clear();
    }

    public void Show(float fraction)
    {
        DropOutdated();
        foreach (FreeBody body in free)
            body.AdoptIfMoved();
        // A loop of its own: showing a parent moves its children, and a child not yet checked by
        // AdoptIfMoved would then seem to have been moved by someone else.
        foreach (FreeBody body in free)
            body.Show(fraction);
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        object? one = ((RigidBodyShape)first).RigidBody?.Tag;
        object? other = ((RigidBodyShape)second).RigidBody?.Tag;
        // Both sides must agree. If a's CollidesWith holds b's layer but b's lacks a's, two free
        // bodies pass through each other.
        return Accepts(one, other) && Accepts(other, one);
    }

    public void Dispose() => solver.Dispose();

    private static Collider? ColliderOf(object? twin) => (twin as FreeBody)?.Collider ?? (twin as Obstacle)?.Collider;

    /// <summary>
    /// Asked at the time of the call, since an earlier listener in the same round may have ended
    /// the collider's life. A listener beside the collider takes precedence over one on its rigid
    /// body.
    /// </summary>
    private static IContactListener? ListenerOf(Collider collider) =>
        collider.IsLive ? collider.Get<IContactListener>() ?? collider.Body?.Get<IContactListener>() : null;

    /// <summary>
    /// Anything but a free body accepts everything, so against an obstacle the free body alone
    /// decides. A free body refuses its own family, and whatever has no collider.
    /// </summary>
    private static bool Accepts(object? twin, object? other) => twin is not FreeBody body
        || (body.Family != (other as FreeBody)?.Family && ColliderOf(other) is { } met
            && body.Body.CollidesWith.Contains(met.Owner.Layer));

    private void DropOutdated()
    {
        // Goes backwards so that RemoveAt shifts only entries already checked. The rest keep their
        // order, so no new sort is needed.
        for (int index = free.Count - 1; index >= 0; index--)
        {
            if (free[index] is not { IsOutdated: true } body)
                continue;
            solver.Remove(body.Solid);
            twins.Remove(body.Body);
            free.RemoveAt(index);
        }

        foreach (Obstacle obstacle in obstacles.Values)
        {
            // Removing the current entry is allowed while a Dictionary is enumerated; adding one
            // here would make the loop throw.
            if (obstacle.IsOutdated && obstacles.Remove(obstacle.Collider))
                solver.Remove(obstacle.Solid);
        }
    }

    private void TakeIn(List<RigidBody> bodies)
    {
        int known = free.Count;
        foreach (RigidBody body in bodies)
        {
            if (body.IsKinematic || twins.ContainsKey(body))
                continue;
            free.Add(twins[body] = new FreeBody(body, solver.CreateRigidBody()));
        }

        if (free.Count == known)
            return;
        // Joints wait until all new twins exist, because a body may hang from one that comes later
        // in the list. New bodies are still at the end here, as sorting comes last. Without a twin
        // above, the body hangs from the solver's fixed null body.
        foreach (FreeBody body in free[known..])
        {
            if (body.Body.Get<Joint>() is { Enabled: true } joint)
                body.Hang(
                    joint,
                    joint.HangsFrom is { } above && twins.TryGetValue(above, out FreeBody? twin)
                        ? twin.Solid
                        : solver.NullBody);
        }

        free.Sort(static (first, second) => first.Depth.CompareTo(second.Depth));
    }

    private void PrepareObstacles(in Bounds region)
    {
        foreach ((Collider collider, Bounds bounds) in nearby)
        {
            if (!bounds.Overlaps(region))
                continue;
            // Made only when a body first comes near, then kept for later steps; PrepareFor runs
            // again for each body whose region it overlaps.
            if (!obstacles.TryGetValue(collider, out Obstacle? obstacle))
                obstacles[collider] = obstacle = new Obstacle(collider, solver.CreateRigidBody());
            obstacle.PrepareFor(region);
        }
    }

    /// <summary>
    /// A body can be struck through ground that has no thickness. Its centre is put back on the side it came from.
    /// </summary>
    private void UndoTunnelling(FreeBody body)
    {
        foreach (Obstacle obstacle in obstacles.Values)
        {
            // Only meshes are checked, since their triangles are the ground without thickness.
            // This covers every obstacle still kept, not just those near this body.
            if (obstacle.Collider is MeshCollider mesh && Accepts(body, obstacle))
                body.StopAt(mesh);
        }
    }

    private void NoteContacts(FreeBody body)
    {
        foreach (Arbiter arbiter in body.Solid.Contacts)
        {
            Solid other = arbiter.Body1 == body.Solid ? arbiter.Body2 : arbiter.Body1;
            // Add comes before the look at touchedBefore, so a lasting touch is carried on to the
            // next step though it isn't reported again. Add also fails for a second arbiter of the
            // same pair.
            if (body.Collider is not { } own || ColliderOf(other.Tag) is not { } met || !touching.Add((own, met))
                || touchedBefore.Contains((own, met)))
                continue;

            // The relative position counts from the arbiter's first body, which may be the other
            // one.
            Vector3 point = arbiter.Body1.Position + arbiter.Handle.Data.Contact0.RelativePosition1;
            // Velocities of (3, 0, 0) and (-1, 0, 0) give 4. An obstacle counts as still.
            float speed = (body.Body.Velocity - ((other.Tag as FreeBody)?.Body.Velocity ?? default)).Length();
            contacts.Add((own, met, point, speed));
            // An obstacle is never passed to this method, so its side is added here. Another free
            // body notes its own.
            if (other.Tag is Obstacle)
                contacts.Add((met, own, point, speed));
        }
    }
}
