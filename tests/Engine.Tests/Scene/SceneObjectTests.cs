/*
 * Tests the life of scene objects, from templates and copies through scene loads to the resources
 * that scenes keep built. Probes made by the Probe method write into one trace, and each test
 * compares its text to check the order of callbacks. Creation is seen at once, whereas starts,
 * destruction and loads need RunFrames. The resource tests count builds or compare references to
 * tell a kept object from one built again.
 */
namespace Harrowmere.Engine.Tests;

public class SceneObjectTests : WorldTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each begins with an empty trace.
    /// </summary>
    private readonly Trace trace = new();

    [Fact]
    public void InstantiatingCreatesInOrderAndStartsLater()
    {
        SceneObject template = Recipes.Build(() =>
        {
            var root = new SceneObject("Root");
            Probe("a", root);
            Probe("b", new SceneObject("Child", root));
            Probe("hidden", new SceneObject("Hidden", root) { Active = false });
            return root;
        });
        // Building a template runs none of its components' callbacks.
        Assert.Equal("", trace.Take());

        SceneObject copy = template.Instantiate();
        Assert.Equal("Root(Clone)", copy.Name);
        // Both are created before either is enabled, parent before child, and the inactive object
        // takes no part yet.
        Assert.Equal("a.create b.create a.enable b.enable", trace.Take());
        RunFrames(2);
        Assert.Equal("a.start b.start", trace.Take());

        SceneObject hidden = copy.Find("Hidden")!;
        // An inactive object is created when it is first switched on. Switching it off and on
        // again repeats only disable and enable.
        hidden.Active = true;
        RunFrames();
        hidden.Active = false;
        hidden.Active = true;
        RunFrames();
        Assert.Equal("hidden.create hidden.enable hidden.start hidden.disable hidden.enable", trace.Take());
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatIsOutside()
    {
        var outsider = new SceneObject("Outsider");
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root);
        Probe probe = Probe("p", root);
        // Holds references in a list, a dictionary, an array of objects, a tuple, a bound method
        // and a lambda, as the copy has to redirect each kind in its own way.
        Wiring wiring = child.Add(new Wiring
        {
            Objects = [child, outsider],
            ByName = new() { ["probe"] = probe },
            Slots = [new Slot { Target = child }],
            Pair = (3, child),
            Method = probe.Greet,
            Lambda = () => probe.Greet(),
        });
        // Brings the source's private count to 1, so that a copy that took it over would answer 2
        // below.
        wiring.Count();
        wiring.Happened += () => trace.Add("listener of the source");

        SceneObject copy = root.Instantiate();
        Wiring twin = copy.GetInTree<Wiring>()!;
        // Drops the entries that the copy's creation wrote. The copy's probe writes into the same
        // trace as the source's.
        trace.Take();

        // The child is inside the copied tree and is replaced by its twin, while the outsider is
        // shared.
        Assert.Equal([twin.Owner, outsider], twin.Objects);
        Assert.Same(copy.Get<Probe>(), twin.ByName["probe"]);
        Assert.Same(twin.Owner, twin.Slots[0].Target);
        Assert.Same(twin.Owner, twin.Pair.Target);
        // The source's slot still points at its own child, so the copy was given a Slot of its
        // own.
        Assert.Same(child, wiring.Slots[0].Target);
        // The event is raised here too. The source's listener would have left an entry in the
        // trace, and the text compared below has none.
        Assert.Equal(1, twin.Count());
        twin.Method!();
        // The lambda captured the source's probe, and in the copy it has to reach the copy's, so
        // the name greeted is the clone's.
        twin.Lambda!();
        Assert.Equal("p.greets Root(Clone) p.greets Root(Clone)", trace.Take());

        // Each object of the copy has an instance id of its own, none of them the source's.
        int[] ids = [root.InstanceId, child.InstanceId, outsider.InstanceId, copy.InstanceId, twin.Owner.InstanceId];
        Assert.Equal(ids.Length, ids.Distinct().Count());
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndLeavesPlainMembersWorking()
    {
        var root = new SceneObject("Root");
        Probe probe = Probe("p", new SceneObject("Child", root));
        RunFrames();
        trace.Take();

        root.Destroy();
        // Destroy only marks the object, which still exists until a frame has run.
        Assert.True(probe.Exists());
        RunFrames();

        Assert.False(root.Exists() || probe.Exists());
        Assert.Null(Scenes.Find("Child"));
        // The destroyed component is still an ordinary object, so its method runs and can read its
        // owner's name.
        probe.Greet();
        Assert.Equal("p.disable p.teardown p.greets Child", trace.Take());
    }

    [Fact]
    public void ACreationCallbackCanDestroyItsOwnObject()
    {
        SceneObject template = Recipes.Build(() =>
        {
            var root = new SceneObject("Root");
            // The callback gets the copy's own probe as its argument, so it destroys the copy and
            // not the template.
            Probe("first", root).WhenCreated = self => self.Owner.DestroyNow();
            Probe("second", root);
            return root;
        });

        Assert.False(template.Instantiate().Exists());
        RunFrames();
        // There is no disable, as the first was never enabled, and the second is not even created.
        Assert.Equal("first.create first.teardown", trace.Take());
    }

    [Fact]
    public void ASceneLoadDestroysTheOldSceneFirstAndKeepsWhatIsPersistent()
    {
        World.Catalog.AddScene("Next", () =>
        {
            Probe first = Probe("new", new SceneObject());
            // Creation callbacks run only once all of the scene's roots are there, so a root
            // listed later can already be found.
            first.WhenCreated = _ => Assert.NotNull(Scenes.Find("Later root"));
            return [first.Owner, new SceneObject("Later root")];
        });
        Probe("old", new SceneObject());
        var kept = new SceneObject("Kept");
        var keptChild = new SceneObject("Child", kept);
        kept.KeepAcrossScenes();
        // A load drops the listeners of ordinary events, and marking the name keeps this one's.
        EventBus.MarkPermanent("stays");
        EventBus.Listen<int>("stays", number => trace.Add($"stays{number}"));
        EventBus.Listen("goes", () => trace.Add("goes"));
        Scenes.Loaded += scene => trace.Add($"loaded:{scene.Name}");
        RunFrames();
        trace.Take();

        // Scene names ignore case, and the load is carried out by the next frame and not by this
        // call.
        SceneLoad load = Scenes.Load("next");
        Assert.False(load.IsDone);
        RunFrames();
        EventBus.Send("stays", 7);
        EventBus.Send("goes");

        // The old scene is torn down before the new one is created. Loaded comes between enabling
        // and starting, so its listeners run before any start.
        Assert.Equal("old.disable old.teardown new.create new.enable loaded:Next new.start stays7", trace.Take());
        Assert.True(load.IsDone && keptChild.IsLive);
    }

    [Fact]
    public void APreparedSceneFindsItsNeedsBuiltAndTheNextSceneLetsThoseThatItLacksGo()
    {
        int woodBuilds = 0;
        // The tag carries the number of the build, so an instance in a scene tells which build it
        // came from.
        World.Catalog.Add("Fields/Wood", () => new SceneObject { Tag = $"{++woodBuilds}" }, background: true);
        World.Catalog.Add("Fields/Dock", () => new SceneObject(), background: true);
        // The last argument names what the scene needs, which is what Prepare builds ahead and
        // what a later scene may let go.
        World.Catalog.AddScene("Wood", () => [Assets.Require<SceneObject>("Fields/Wood").Instantiate()], "Fields/Wood");
        World.Catalog.AddScene("Dock", () => [Assets.Require<SceneObject>("Fields/Dock").Instantiate()], "Fields/Dock");
        World.Catalog.AddScene("Lobby", () => []);
        Resource wood = World.Catalog.Find("Fields/Wood")!;

        Scenes.Prepare("Wood");
        // No frames are run here, so the build has to finish on its own in the background.
        SpinWait.SpinUntil(() => wood.IsBuilt, TimeSpan.FromSeconds(10));
        Assert.True(wood.IsBuilt);
        Enter("Wood");
        SceneObject built = Assets.Load<SceneObject>("Fields/Wood")!;
        // An additive scene does not replace the active one, so Wood's needs stay although Lobby
        // lacks them, and entering Wood again finds the same object.
        Scenes.Load("Lobby", additive: true);
        Enter("Wood");
        Assert.Same(built, Assets.Load<SceneObject>("Fields/Wood"));

        Enter("Dock");
        Assert.False(wood.IsBuilt);
        Assert.True(World.Catalog.Find("Fields/Dock")!.IsBuilt);
        Enter("Wood");
        // Dock let the first build go, so this is the second, and Dock's own need has gone in
        // turn.
        Assert.Equal(("2", false), (Scenes.Active.Roots[0].Tag, World.Catalog.Find("Fields/Dock")!.IsBuilt));
        Enter("Lobby");
        Assert.False(wood.IsBuilt);
        Enter("Wood");
        Assert.Equal("3", Scenes.Active.Roots[0].Tag);

        // A background build can take longer than a few frames on a busy machine.
        void Enter(string scene)
        {
            SceneLoad load = Scenes.Load(scene);
            // Frames run inside the wait because the load only moves on with them.
            Assert.True(SpinWait.SpinUntil(() => { RunFrames(); return load.IsDone; }, TimeSpan.FromSeconds(10)));
        }
    }

    /// <summary>
    /// A sprite stays however long ago it was asked for: the templates that show it asked only when they were built,
    /// and one built anew would be drawn into the atlas again beside the first.
    /// </summary>
    [Fact]
    public void WhatNoneOfTheLastFourScenesAskedForIsForgottenButASprite()
    {
        World.Catalog.Add("Sprites/Sign", () => Sprite.FromSvg("<svg width=\"4\" height=\"4\"></svg>"));
        Sprite sign = Assets.Load<Sprite>("Sprites/Sign")!;
        World.Catalog.Add("Props/Lamp", () => new SceneObject());
        World.Catalog.Add("Props/Crate", () => new SceneObject());
        World.Catalog.AddScene("Hall", () => []);
        World.Catalog.AddScene("Yard", () => []);
        (Resource lamp, Resource crate) = (World.Catalog.Find("Props/Lamp")!, World.Catalog.Find("Props/Crate")!);
        Assets.Load<SceneObject>("Props/Lamp");
        // The lamp was asked for before this load and the crate is asked for after it, so the
        // crate stays one scene younger.
        Pass(1);
        SceneObject kept = Assets.Load<SceneObject>("Props/Crate")!;
        Pass(3);
        // Added beside the active scene, this load does not count as one of the four.
        Scenes.Load("Hall", additive: true);
        RunFrames();
        Assert.True(lamp.IsBuilt && crate.IsBuilt);

        // The fifth load since the lamp was asked for and the fourth since the crate was, so only
        // the lamp goes.
        Pass(1);
        Assert.Equal((false, true), (lamp.IsBuilt, crate.IsBuilt));
        // Asking again starts the crate's count anew: it lasts four more loads and goes with the
        // fifth.
        Assert.Same(kept, Assets.Load<SceneObject>("Props/Crate"));
        Pass(4);
        Assert.True(crate.IsBuilt);
        Pass(1);
        Assert.False(crate.IsBuilt);
        Assert.Same(sign, Assets.Load<Sprite>("Sprites/Sign"));

        void Pass(int scenes)
        {
            for (int scene = 0; scene < scenes; scene++)
            {
                // Alternates between two scenes that ask for nothing, so each load only adds to
                // the age of the resources.
                Scenes.Load(Scenes.Active.Name == "Hall" ? "Yard" : "Hall");
                RunFrames();
            }
        }
    }

    [Fact]
    public void ResourcesIgnoreCaseAreBuiltOnceAndLoadLaterInALaterFrame()
    {
        World.Catalog.Add("Props/Lamp", () => new SceneObject(), background: true);

        AssetLoad<SceneObject> load = Assets.LoadLater<SceneObject>("PROPS/LAMP");
        Assert.False(load.IsDone);
        RunFrames();

        Assert.True(load.IsDone);
        Assert.Same(load.Result, Assets.Load<SceneObject>("props/lamp"));
        // The template takes its name from the last part of its path, and is not live in any
        // scene.
        Assert.Equal(("Lamp", false), (load.Result!.Name, load.Result.IsLive));
        Assert.Null(Assets.Load<SceneObject>("Props/Nothing"));
        // A resource of another type gives null, just as a missing one does.
        Assert.Null(Assets.Load<Mesh>("Props/Lamp"));
    }

    /// <summary>
    /// Builds on worker threads take turns, so that a battle's field and creatures do not hold their scratch at once;
    /// one that the main thread reads at once is built there, however many wait for their turn.
    /// </summary>
    [Fact]
    public void BackgroundBuildsTakeTurnsAndOneReadAtOnceIsBuiltWithoutWaitingForItsTurn()
    {
        // Threads enough for all of them at once on any machine, or taking turns would show nothing.
        ThreadPool.GetMinThreads(out int workers, out int waiting);
        ThreadPool.SetMinThreads(Math.Max(workers, 8), waiting);
        try
        {
            TakeTurns();
        }
        finally
        {
            // The setting belongs to the whole process, so it is put back even when the test
            // fails.
            ThreadPool.SetMinThreads(workers, waiting);
        }
    }

    /// <summary>
    /// Keeps one build waiting at a gate, queues two more behind it and reads a fourth at once. The
    /// counters then tell how many builds ran on workers at the same time.
    /// </summary>
    private void TakeTurns()
    {
        // The gate that holds the first build, and also the lock that guards the two counters.
        using var release = new ManualResetEventSlim();
        int mainThread = Environment.CurrentManagedThreadId;
        int running = 0, most = 0;
        World.Catalog.Add("Props/Held", () => Build(held: true), background: true);
        foreach (string path in new[] { "Props/Crate", "Props/Drum", "Props/Lamp" })
            World.Catalog.Add(path, () => Build(held: false), background: true);
        Resource crate = World.Catalog.Find("Props/Crate")!;

        AssetLoad<SceneObject> held = Assets.LoadLater<SceneObject>("Props/Held");
        // Waits until the held build really has the turn, or the others might get in before it.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == 1, TimeSpan.FromSeconds(10)));
        AssetLoad<SceneObject>[] queued =
            [Assets.LoadLater<SceneObject>("Props/Crate"), Assets.LoadLater<SceneObject>("Props/Drum")];
        // A build takes 50 milliseconds, so in this time the crate would be done if it did not
        // wait for its turn.
        Thread.Sleep(200);
        Assert.False(crate.IsBuilt);

        AssetLoad<SceneObject> lamp = Assets.LoadLater<SceneObject>("Props/Lamp");
        // Reading Result builds the lamp on this thread, while the held build still has the turn.
        Assert.NotNull(lamp.Result);
        Assert.False(release.IsSet);

        release.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                RunFrames();
                return held.IsDone && lamp.IsDone && queued.All(load => load.IsDone);
            },
            TimeSpan.FromSeconds(10)));
        Assert.Equal(1, most);
        Assert.All(queued, load => Assert.NotNull(load.Result));

        SceneObject Build(bool held)
        {
            // Builds on the main thread take no turn, so they are left out of the counters; the
            // lamp would otherwise make the highest count 2.
            bool worker = Environment.CurrentManagedThreadId != mainThread;
            if (worker)
            {
                lock (release)
                    most = Math.Max(most, ++running);
            }

            // A build that overlaps another shows it while it runs.
            if (held)
                release.Wait(TimeSpan.FromSeconds(10));
            else
                Thread.Sleep(50);
            if (worker)
            {
                lock (release)
                    running--;
            }

            return new SceneObject();
        }
    }

    [Fact]
    public void PosesFollowTheirParentsAlsoThroughAMirror()
    {
        var parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("", parent) { LocalPosition = Vector3.Forward, LocalAngles = new(0, 30, 0) };
        // The child is 1 ahead, doubled by the scale and turned by the yaw from z to x, so it lies
        // at 1 + 2 = 3.
        AssertNear(new(3, 0, 0), child.Position);

        parent.LocalScale = new(-2, 2, 2);
        // A mirror turns the child's 30 degrees the other way, so Forward must follow the way
        // points are mapped and not just the joined rotations.
        AssertNear((child.PointToWorld(Vector3.Forward) - child.Position).Unit, child.Forward);
        child.LookAt(new(5, 1, 7));
        // The target less the child's place, (5, 1, 7) - (3, 0, 0).
        AssertNear(new Vector3(2, 1, 7).Unit, (child.PointToWorld(Vector3.Forward) - child.Position).Unit);

        // The world pose is kept, so without a parent the local position becomes the world one.
        child.SetParentInPlace(null);
        AssertNear(new(3, 0, 0), child.LocalPosition);
    }

    private Probe Probe(string label, SceneObject owner) => owner.Add(new Probe { Trace = trace, Label = label });

    /// <summary>
    /// Marked so that a copied component gets a Slot of its own. The unmarked Trace is shared
    /// between source and copy.
    /// </summary>
    [Copied]
    private sealed class Slot
    {
        public SceneObject? Target;
    }

    private sealed class Wiring : Component
    {
        public List<SceneObject> Objects = [];
        public Dictionary<string, Probe> ByName = [];
        public (int Number, SceneObject? Target) Pair;
        public Action? Method;
        public Action? Lambda;
        private int count;

        /// <summary>
        /// Listeners stay with the source and are not carried over to a copy.
        /// </summary>
        public event Action? Happened;

        public Slot[] Slots { get; set; } = [];

        /// <summary>
        /// Raises the event before counting, so one call on a copy tests both the listeners and the
        /// private count.
        /// </summary>
        public int Count()
        {
            Happened?.Invoke();
            return ++count;
        }
    }
}
