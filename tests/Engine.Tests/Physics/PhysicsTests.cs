/*
 * Tests ray and capsule casts, rigid bodies, joints and trigger events on small scenes with known
 * answers. At puts a collider on an object of its own, and Ground makes mesh floors from a height
 * function. Casts are asked at once, without a step between, while bodies and triggers need
 * RunSeconds or World.Step to move on. What listeners hear goes into the trace of an Ear, which
 * the test takes and compares as text. Scatter is the long simulation, run twice to compare the
 * outcomes.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Engine.Tests;

public class PhysicsTests : WorldTest
{
    private static readonly Ray DownRange = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void RaysMeetEveryShapeExactlyEvenFarAway()
    {
        (Collider Collider, float Depth)[] shapes =
        [
            (new BoxCollider { Size = new(1, 1, 0.02f) }, 0.02f),
            (new SphereCollider { Radius = 0.5f }, 1),
            (CapsuleCollider.Between(-Vector3.Forward, Vector3.Forward, 0.25f), 2.5f),
            (HullCollider.Around(Ground(1, 4, (x, _) => 0.5f - 2 * MathF.Abs(x))), 1),
        ];
        // The depth is how far the front lies before the object's centre at scale 2. For the
        // capsule that is (1 + 0.25) * 2 = 2.5, and for the thin box 0.01 * 2 = 0.02.
        foreach ((Collider collider, float depth) in shapes)
        {
            SceneObject owner = At(new(0, 0, 900), collider).Owner;
            // The scale changes after the collider was added, and the casts below must already see
            // it.
            owner.LocalScale = new(2);
            AssertNear(new(0, 0, 900 - depth), Physics.CastRay(DownRange)!.Value.Point, 0.005f);
            // The nearest front is the capsule's at 897.5, so a ray of 890 falls short of them
            // all.
            Assert.Null(Physics.CastRay(DownRange, 890));
            // No shape reaches further than 1 to the side at this scale, so a ray at 1.1 passes
            // by.
            Assert.Null(Physics.CastRay(new Ray(new(1.1f, 0, 0), Vector3.Forward)));
            // Destroyed at once, or this shape would still stand in the way of the next one's
            // rays.
            owner.DestroyNow();
        }

        // The slope's height equals z and is lowered by 10, so it crosses the ray's height at z
        // 10. Ground stores straight up as each corner's normal, so the slanted normal expected
        // below has to come from the triangles.
        At(new(0, -10, 0), new MeshCollider { Mesh = Ground(100, 20, (_, z) => z) });
        Hit slope = Physics.CastRay(DownRange)!.Value;
        AssertNear(new(0, 0, 10), slope.Point);
        AssertNear(new Vector3(0, 1, -1).Unit, slope.Normal);
    }

    [Fact]
    public void CastsSeeMasksTriggersAndChangesMadeInTheSameCall()
    {
        var bone = new SceneObject("Bone", new SceneObject()) { LocalPosition = new(0, 0, 5), Layer = 3 };
        SphereCollider near = bone.Add<SphereCollider>();
        SphereCollider far = At(new(0, 0, 20), new SphereCollider { IsTrigger = true });

        Assert.Same(near, Physics.CastRay(DownRange)?.Collider);
        Assert.Same(far, Physics.CastRay(DownRange, 99, ~LayerMask.Of(3))?.Collider);
        // A ray that starts inside a collider does not report that one, but goes on to the next.
        Assert.Same(far, Physics.CastRay(new Ray(bone.Position, Vector3.Forward))?.Collider);
        bone.Parent!.LocalScale = new(2);
        // The parent's scale moves the sphere's centre from 5 to 10 and makes its radius 1, so its
        // front is at 9.
        Assert.Equal(9, Physics.CastRay(DownRange)!.Value.Distance, 0.01f);
        near.Enabled = false;
        Assert.Same(far, Physics.CastRay(DownRange)?.Collider);
        // The solid sphere is off and only the trigger is left, so without triggers nothing is
        // hit.
        Physics.CastsHitTriggers = false;
        Assert.Null(Physics.CastRay(DownRange));
    }

    [Fact]
    public void AFullBufferKeepsTheNearestAndAnOverlapHasARealPoint()
    {
        // Placed out of order, and more of them than the buffer holds, so that neither the order
        // of creation nor the first three found can pass for the nearest.
        foreach (int z in new[] { 40, 10, 30, 2, 20 })
            At(new(1.2f, 0, z), new BoxCollider());
        var hits = new Hit[3];

        Assert.Equal(3, Physics.CastCapsule(Vector3.Zero, new(0, 0, 4), 1, Vector3.Forward, 100, hits));

        Assert.Equal([2, 10, 20], hits.Select(hit => hit.Collider.Owner.Position.Z));
        // The capsule already overlaps this box at the start. Its distance is 0, and the point is
        // on the box's near side, 1.2 - 0.5 = 0.7.
        AssertNear(new(0.7f, 0, 2), hits[0].Point, 0.02f);
        Assert.Equal((0, 9.5f), (hits[0].Distance, MathF.Round(hits[1].Point.Z, 1)));
        // The capsule's front ball has its centre at z 4. At 0.7 to the side it reaches sqrt(1 -
        // 0.49) = 0.71 ahead, so it travels about 4.79 to the box's face at 9.5.
        Assert.Equal(9.5f - 4 - MathF.Sqrt(1 - 0.49f), hits[1].Distance, 0.02f);
    }

    [Fact]
    public void ShardsAndJoinedLimbsComeToRestOnUnevenGroundAndRunsRepeat()
    {
        List<Vector3> first = Scatter(World);
        Assert.All(first, place => Assert.InRange(place.Y - Bumps(place.X, place.Z), -0.15f, 1));
        // The places are compared exactly, so the second world must give the same random draws and
        // the same steps as the first.
        Assert.Equal(first, Scatter(new World(new WorldOptions())));
    }

    [Fact]
    public void AForceActsForOneStepAndAKinematicBodyStaysWhereItIsPut()
    {
        RigidBody body = new SceneObject().Add(new RigidBody { UsesGravity = false, Mass = 2, Drag = 0 });
        body.AddForce(new(0, 0, 1000));
        RunSeconds(1);
        // 1000 on a mass of 2 is 500 a second, and one step of a fiftieth makes that 10. A force
        // that lasted the whole second would give 500.
        AssertNear(new(0, 0, 10), body.Velocity);

        body.Owner.Position = new(50, 0, 0);
        RunSeconds(0.5f);
        // Moving the owner by hand keeps the velocity, so half a second at 10 adds 5 along z.
        AssertNear(new(50, 0, 5), body.Owner.Position, 0.3f);

        body.IsKinematic = true;
        body.Owner.Position = Vector3.Zero;
        RunSeconds(0.5f);
        Assert.Equal(Vector3.Zero, body.Owner.Position);
    }

    [Fact]
    public void AFallingBodyHearsOfTriggersAndContacts()
    {
        At(Vector3.Zero, new MeshCollider { Mesh = Ground(10, 1, (_, _) => 0) }).Owner.Name = "ground";
        At(new(1, 3, 2), new BoxCollider { IsTrigger = true }).Owner.Name = "zone";
        SceneObject ball = At(new(1, 6, 2), new SphereCollider()).Owner;
        ball.Add<RigidBody>();
        Ear ear = ball.Add<Ear>();

        RunSeconds(2);

        // Only the start is compared, since the ball may touch the ground more than once.
        Assert.StartsWith("+zone -zone ground@0", ear.Trace.Take());
    }

    /// <summary>
    /// Triggers are looked for at every physics step, for listeners of every layer and of a few, and that must leave no
    /// garbage behind, or every frame of a battle would.
    /// </summary>
    [Fact]
    public void WatchingTriggersAllocatesNothing()
    {
        const int Watched = 3;
        At(Vector3.Zero, new MeshCollider { Mesh = Ground(10, 1, (_, _) => 0) }).Owner.Name = "ground";
        At(new(1, 1, 2), new BoxCollider { IsTrigger = true, Size = new(4, 4, 4) }).Owner.Name = "zone";
        SceneObject inside = At(new(1, 1, 2), new SphereCollider()).Owner;
        (inside.Name, inside.Layer) = ("ball", Watched);
        Ear everything = inside.Add<Ear>();
        SceneObject picky = At(new(1, 1.5f, 2), new SphereCollider { IsTrigger = true }).Owner;
        picky.Name = "picky";
        // This listener asks for one layer, so it hears the ball but not the zone that it also
        // overlaps.
        Ear some = picky.Add(new Ear { Layers = LayerMask.Of(Watched) });
        RunSeconds(1);

        // The entries are written in the first second, and their strings allocate. This further
        // time lets things settle before the count begins.
        RunSeconds(3);
        // Counts what this thread has ever allocated, so a collection in between cannot hide
        // anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read only after the count, as joining the entries allocates.
        Assert.Equal(("+zone +picky", "+ball"), (everything.Trace.Take(), some.Trace.Take()));
    }

    /// <summary>
    /// The colliders of a listener's layers are found once a step, also where there are none yet: one that comes onto
    /// those layers later is heard at the next step.
    /// </summary>
    [Fact]
    public void ATriggerHearsWhatComesOntoItsLayersLater()
    {
        const int Watched = 5;
        SceneObject picky = At(new(1, 1, 2), new SphereCollider { IsTrigger = true }).Owner;
        Ear some = picky.Add(new Ear { Layers = LayerMask.Of(Watched) });
        At(new(1, 1, 2), new SphereCollider()).Owner.Name = "unwatched";
        RunSeconds(1);
        Assert.Equal("", some.Trace.Take());

        SceneObject late = At(new(1, 1.5f, 2), new SphereCollider()).Owner;
        (late.Name, late.Layer) = ("late", Watched);
        RunSeconds(0.1f);

        Assert.Equal("+late", some.Trace.Take());
    }

    /// <summary>
    /// The colliders found for a listener's layers are let go once no listener asks for those layers, as when a battle's
    /// listeners are gone and the field with them.
    /// </summary>
    [Fact]
    public void TheWatchHoldsNoColliderForListenersThatAreGone()
    {
        WeakReference ball = WatchAndDestroy();
        // The steps after the destruction are what give the watch its chance to let go of the
        // colliders.
        RunSeconds(0.1f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();

        Assert.False(ball.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that its locals are gone from the stack when the caller collects;
    /// inlined, they could keep the ball alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WatchAndDestroy()
    {
        const int Watched = 4;
        SceneObject picky = At(new(1, 1, 2), new SphereCollider { IsTrigger = true }).Owner;
        Ear some = picky.Add(new Ear { Layers = LayerMask.Of(Watched) });
        SceneObject ball = At(new(1, 1.5f, 2), new SphereCollider()).Owner;
        (ball.Name, ball.Layer) = ("ball", Watched);
        RunSeconds(0.5f);
        // Shows that the watch did find the ball, without which its release would prove nothing.
        Assert.Equal("+ball", some.Trace.Take());

        picky.DestroyNow();
        ball.DestroyNow();
        return new WeakReference(ball);
    }

    /// <summary>
    /// Heights from -0.4 to 0.4, used both to build the floor and to check what rests on it.
    /// </summary>
    private static float Bumps(float x, float z) => 0.4f * MathF.Sin(x / 3) * MathF.Cos(z / 4);

    /// <summary>
    /// Drops 30 shards and a chain of five limbs, runs ten seconds, checks that all lie still and
    /// returns their places. Objects are made without naming a world, so the one passed in must be
    /// the current one.
    /// </summary>
    private static List<Vector3> Scatter(World world)
    {
        // The cells are 2.5 wide, so the flat triangles differ a little from the wave that the
        // caller compares with.
        At(Vector3.Zero, new MeshCollider { Mesh = Ground(300, 120, Bumps) });
        List<RigidBody> bodies = [];
        for (int shard = 0; shard < 30; shard++)
        {
            RigidBody body = At(new(shard - 15, 5, 0), new BoxCollider { Size = new(0.3f, 0.03f, 0.2f) })
                .Owner.Add<RigidBody>();
            // Later shards are thrown down harder, the last with 58, at plates only 0.03 thick.
            // The push lands off centre and so makes them spin.
            body.AddImpulse(Rng.OnSphere * 6 - Vector3.Up * shard * 2, body.Owner.Position + Rng.InSphere * 0.1f);
            bodies.Add(body);
        }

        RigidBody? above = null;
        for (int limb = 0; limb < 5; limb++)
        {
            // The first limb starts at z 30, clear of the shards, and each further one is a child
            // of the limb before it, 1 above and 0.1 aside.
            var bone = new SceneObject("", above?.Owner) { LocalPosition = new(0.1f, 1, above is null ? 30 : 0) };
            bone.Add(CapsuleCollider.Between(Vector3.Zero, Vector3.Up, 0.3f));
            if (above is not null)
                bone.Add(new Joint { HangsFrom = above });
            bodies.Add(above = bone.Add(new RigidBody { AngularDrag = 3 }));
        }

        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
            world.Step();
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.2f));
        // The last limb's place is relative to the one that it hangs from. It began about 1.005
        // away, so a joint that stretched or collapsed shows here.
        Assert.InRange(above!.Owner.LocalPosition.Length(), 0.95f, 1.06f);
        return [.. bodies.Select(body => body.Owner.Position)];
    }

    private static T At<T>(Vector3 position, T collider) where T : Collider =>
        new SceneObject { Position = position }.Add(collider);

    /// <summary>
    /// Builds a square grid centred on the object, with cells + 1 corners a side. The height
    /// function gets the x and z of a corner in the mesh's own space.
    /// </summary>
    private static Mesh Ground(float size, int cells, Func<float, float, float> height)
    {
        int row = cells + 1;
        Vertex[] vertices = [.. Enumerable.Range(0, row * row)
            .Select(index => (new Vector2(index % row, index / row) / cells - new Vector2(0.5f)) * size)
            .Select(place => new Vertex(new(place.X, height(place.X, place.Y), place.Y), Vector3.Up, Vector3.One))];
        // A row has one corner more than it has cells, so cell / cells skips the last corner of
        // each row passed: with 4 cells a side, cell 4 starts at corner 5. The corners are ordered
        // so that flat ground faces up.
        int[] indices = [.. Enumerable.Range(0, cells * cells)
            .Select(cell => cell + cell / cells)
            .SelectMany(at => new[] { at, at + row, at + 1, at + 1, at + row, at + row + 1 })];
        return new Mesh(vertices, indices);
    }

    /// <summary>
    /// Writes "+name" and "-name" for triggers and "name@height" for contacts. The height is
    /// rounded, so that how deep a body sinks in does not change the text.
    /// </summary>
    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public Trace Trace { get; } = new();

        public LayerMask Layers { get; set; } = LayerMask.All;

        public LayerMask TriggerLayers => Layers;

        public void OnTriggerEntered(Collider other) => Trace.Add($"+{other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => Trace.Add($"-{other.Owner.Name}");

        public void OnContact(Collider other, Vector3 point, float speed) =>
            Trace.Add($"{other.Owner.Name}@{Maths.RoundToInt(point.Y)}");
    }
}
