using nimbrel;
using Harrowmere.Content;
using Harrowmere.Dev;
using static ZombieBeAttackContrl;

namespace Harrowmere.Tests;

/// <summary>
/// What the humanoid kit makes of the combat mode's monsters, and the factory floor that they cross; one game builds
/// each monster once for the cases of every monster.
/// </summary>
public sealed class CombatMonsterTests(SharedGame shared) : IClassFixture<SharedGame>
{
    private static readonly string[] GunEnemyStates =
    [
        GunEnemy.Idle, GunEnemy.Empty, GunEnemy.Walk, GunEnemy.Attack, GunEnemy.Hit, GunEnemy.Crouch, GunEnemy.Jump,
        GunEnemy.DeathHead, GunEnemy.DeathBody, GunEnemy.Death,
    ];

    /// <summary>Each monster with every clip or state that the combat code plays on it by name.</summary>
    public static TheoryData<string, string[]> NamedMotions => new()
    {
        { CombatMonsters.Zombie, [.. Zombies.Clips] },
        { CombatMonsters.ZombieBoss, [.. Zombies.Clips] },
        { CombatMonsters.GunEnemy, GunEnemyStates },
        { CombatMonsters.ClownBox, [ClownBox.Closed, ClownBox.Opening, ClownBox.Open, ClownBox.Reeling, ClownBox.Closing] },
        { CombatMonsters.Hornets, [Hornets.Fly, Hornets.Attack] },
        { CombatMonsters.GasCloud, [GasCloud.Billow, GasCloud.Spread] },
    };

    /// <summary>Every named motion is there, and every track of it moves a bone that the model has.</summary>
    [Theory]
    [MemberData(nameof(NamedMotions))]
    public void AMonsterHasEveryNamedMotionOnItsOwnBones(string name, string[] motions) => shared.Run(game =>
    {
        SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        if (monster.GetInTree<ClipPlayer>() is { } player)
        {
            foreach (string motion in motions)
            {
                Clip clip = player.FindClip(motion) ?? throw new Xunit.Sdk.XunitException($"{name} has no clip {motion}.");
                Assert.Empty(clip.LooseEnds(player.Owner));
            }
        }
        else
        {
            Animator animator = monster.GetInTree<Animator>()!;
            foreach (string motion in motions)
            {
                animator.Play(motion, 0);
                game.RunFrames(1);
                Assert.True(animator.IsIn(motion), $"{name} has no state {motion}.");
            }

            Assert.All(animator.Graph!.Clips, clip => Assert.Empty(clip.LooseEnds(animator.Owner)));
        }
    });

    /// <summary>A zombie's strikes tell its events the moment of the blow, which is how the battle knows it struck.</summary>
    [Fact]
    public void AZombiesStrikesTellTheirMoment() => Sandbox.Run(_ =>
    {
        SceneObject zombie = Assets.Require<SceneObject>(TargetObject.TemplateFolder + CombatMonsters.Zombie)
            .Instantiate();
        ClipPlayer player = zombie.GetInTree<ClipPlayer>()!;
        Assert.NotNull(player.Owner.Get<ZombieAniEvent>());
        Assert.All(Zombies.AttackClips, attack =>
            Assert.Contains(player.FindClip(attack)!.Events, call => call.Time > 0 && call.Time < player.FindClip(attack)!.Length));
    });

    /// <summary>
    /// The gunman's animator goes where the combat code sends it: to the attack on its trigger, and to the crouch,
    /// the jump and the two falls by the number of the state.
    /// </summary>
    [Fact]
    public void TheGunmanFollowsItsTriggerAndItsStateNumbers() => Sandbox.Run(game =>
    {
        SceneObject gunman = Assets.Require<SceneObject>(TargetObject.TemplateFolder + CombatMonsters.GunEnemy)
            .Instantiate();
        Animator animator = gunman.GetInTree<Animator>()!;
        animator.Play(GunEnemy.Idle, 0);
        animator.Trigger(GunEnemy.Attack);
        game.RunSeconds(0.2f);
        Assert.True(animator.IsIn(GunEnemy.Attack));
        foreach ((int index, string state) in GunEnemy.Indexed)
        {
            animator.Set(GunEnemy.StateIndex, index);
            game.RunSeconds(0.3f);
            Assert.True(animator.IsIn(state), $"StateIndex {index} did not reach {state}.");
        }

        // The rifle and the shield are the first children of their holders, ready to fall.
        foreach (string holder in (string[])[GunEnemy.WeaponHolder, GunEnemy.ShieldHolder])
        {
            SceneObject piece = gunman.Find(Humanoid.Model + "/" + holder)!.Children[0];
            Assert.True(piece.Require<RigidBody>().IsKinematic);
            Assert.False(piece.Require<BoxCollider>().Enabled);
        }
    });

    public static TheoryData<string> Monsters => [.. CombatMonsters.All];

    /// <summary>
    /// What casts a monster's shadow, with its plainer meshes and the parts that it joins into one draw, spans what is
    /// drawn of it within a few centimetres: no piece, such as a helmet, a rifle or a limb, leaves the shadow, and none
    /// stands out of it where the monster has none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Monsters))]
    public void AMonstersShadowSpansWhatIsDrawnOfIt(string name) => shared.Run(game =>
    {
        (string walk, float share) = name switch
        {
            CombatMonsters.ClownBox => (ClownBox.Open, 0.3f),
            CombatMonsters.Hornets => (Hornets.Fly, 0.3f),
            CombatMonsters.GasCloud => (GasCloud.Billow, 0.3f),
            CombatMonsters.GunEnemy => (GunEnemy.Walk, 0.3f),
            _ => (Zombies.WalkClips[0], 0.3f),
        };
        SceneObject monster = CombatMonsterPictures.Posed(name, walk, share);
        game.RunFrames(1);
        MeshView[] drawn = [.. monster.GetAllInTree<MeshView>().Where(view => view.Enabled && view.CastsShadow)];
        HashSet<SceneObject> joined =
        [
            .. drawn.Where(view => view.ShadowBones is not null).SelectMany(view => view.ShadowBones!.Skip(view.Bones.Length)),
        ];
        Bounds seen = Bounds.Around(drawn.SelectMany(view => Posed(view.Mesh!, view.MeshToWorld, view.Owner)));
        Bounds cast = Bounds.Around(drawn.Where(view => !joined.Contains(view.Owner)).SelectMany(view =>
        {
            // A figure's detail levels hand it the shadow of its joined parts as a camera first sees it.
            if (view.ShadowBones is not null)
                view.ShadowMesh ??= view.Owner.Get<DetailLevels>()?.Shadow;
            return view.JoinsShadows
                ? Posed(view.ShadowMesh!, view.ShadowToWorld, view.Owner)
                : Posed(view.ShadowMesh ?? view.Mesh!, view.MeshToWorld, view.Owner);
        }));

        const float Within = 0.05f;
        static float Most(Vector3 way) => MathF.Max(MathF.Abs(way.X), MathF.Max(MathF.Abs(way.Y), MathF.Abs(way.Z)));
        float off = MathF.Max(Most(seen.Min - cast.Min), Most(seen.Max - cast.Max));
        Assert.True(off < Within, $"The shadow spans {cast}, what is drawn {seen}.");

        // Where a mesh's vertices are in the world, in the pose of its bones or of its object.
        static IEnumerable<Vector3> Posed(Mesh mesh, Func<int, Matrix4x4> boneToWorld, SceneObject owner) =>
            mesh.Vertices.Select((vertex, index) => mesh.Skin is { } skin
                ? Vector3.Lerp(Vector3.Transform(vertex.Position, boneToWorld(skin.Blends[index].First)),
                    Vector3.Transform(vertex.Position, boneToWorld(skin.Blends[index].Second)),
                    skin.Blends[index].SecondWeight)
                : Vector3.Transform(vertex.Position, owner.LocalToWorld));
    });

    /// <summary>
    /// The small pieces of a monster that are drawn plainer some way off: the bees of a swarm, the gas bottle and its
    /// puffs, the gunman's rifle and shield. Each takes its plainer mesh only there, with fewer triangles over the
    /// same extent and skinned as its near one is, and casts the same shadow near and far, such as the swarm's one draw.
    /// </summary>
    [Theory]
    [InlineData(CombatMonsters.Hornets, new[] { "bee " })]
    [InlineData(CombatMonsters.GasCloud, new[] { "bottle", "puff " })]
    [InlineData(CombatMonsters.GunEnemy, new[] { "rifle", "riot shield" })]
    public void AMonstersSmallPiecesArePlainerFarOffAndCastTheSameShadow(string name, string[] pieces) =>
        shared.Run(game =>
        {
            new SceneObject { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 50 });
            SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
            monster.Position = Vector3.Forward * 5;
            DetailLevels[] levels = [.. monster.GetAllInTree<DetailLevels>()
                .Where(level => pieces.Any(piece => level.Owner.Name.StartsWith(piece, StringComparison.Ordinal)))];
            Assert.True(levels.Length >= pieces.Length, $"{name} has {levels.Length} pieces drawn plainer off.");
            game.RunFrames(1);
            MeshView[] views = [.. levels.Select(level => level.Owner.Require<MeshView>())];
            Mesh?[] nearShadows = [.. views.Select(view => view.ShadowMesh)];
            Assert.All(levels, level => Assert.Same(level.Near, level.Owner.Require<MeshView>().Mesh));

            monster.Position = Vector3.Forward * 120;
            game.RunFrames(1);
            for (int index = 0; index < levels.Length; index++)
            {
                (DetailLevels level, MeshView view) = (levels[index], views[index]);
                string piece = level.Owner.Name;
                Assert.Same(level.Far, view.Mesh);
                Assert.Same(nearShadows[index], view.ShadowMesh);
                Assert.True(level.Far.TriangleCount < level.Near.TriangleCount * 0.7f,
                    $"{piece} has {level.Near.TriangleCount} triangles near and {level.Far.TriangleCount} far.");
                Assert.Equal(level.Near.Skin?.MeshToBone.Length, level.Far.Skin?.MeshToBone.Length);
                Assert.Equal(level.Far.Skin is null ? 0 : level.Far.Vertices.Length, level.Far.Skin?.Blends.Length ?? 0);
                (Bounds near, Bounds far) = (level.Near.Bounds, level.Far.Bounds);
                float off = Vector3.Distance(near.Min, far.Min) + Vector3.Distance(near.Max, far.Max);
                Assert.True(off < 0.06f * near.Size.Length(), $"{piece} spans {near} near and {far} far.");
            }
        });

    /// <summary>
    /// The clown and its coil, sunk in the closed box, are drawn neither in the picture nor in its shadow; they come
    /// out with the lid as soon as the box opens, and go again once it has closed.
    /// </summary>
    [Fact]
    public void AClownSunkInItsClosedBoxIsNotDrawnUntilItComesOut() => shared.Run(game =>
    {
        SceneObject box = Assets.Require<SceneObject>(TargetObject.TemplateFolder + CombatMonsters.ClownBox).Instantiate();
        MeshView[] inside = [.. new[] { ClownBox.Clown, ClownBox.Coil }.Select(path => box.Find(path)!.Require<MeshView>())];
        Animator animator = box.Require<Animator>();
        game.RunSeconds(0.5f);
        Assert.All(inside, view => Assert.False(view.Enabled, $"{view.Owner.Name} is drawn in the closed box."));

        animator.Trigger(ClownBox.OpenTrigger);
        game.RunSeconds(0.1f);
        Assert.All(inside, view => Assert.True(view.Enabled, $"{view.Owner.Name} is not drawn as the box opens."));

        animator.Trigger(ClownBox.CloseTrigger);
        game.RunSeconds(1);
        Assert.True(animator.IsIn(ClownBox.Closed));
        Assert.All(inside, view => Assert.False(view.Enabled, $"{view.Owner.Name} is drawn in the box closed again."));
    });

    public static TheoryData<string> Humanoids => [.. CombatMonsters.Humanoids.Select(kind => kind.Name)];

    /// <summary>
    /// Each part of the body that the combat code tells apart has one zone of the target; the forearms and shins are
    /// pieces of their own that no skin is bound to, so that one shot away takes all of itself and leaves no skin.
    /// </summary>
    [Theory]
    [MemberData(nameof(Humanoids))]
    public void EveryBodyPartIsAZoneAndALimbCarriesAllOfItself(string name) => shared.Run(_ =>
    {
        SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        TargetController controller = monster.Require<TargetController>();
        Assert.Equal(TargetController.ObstacleType.CSMonster, controller.TcType);
        ColliderTag[] tags =
        [
            .. controller.colliders.Select(zone => zone.collider.Owner.Get<ColliderInfo>())
                .OfType<ColliderInfo>().Select(info => info.mCollider),
        ];
        foreach (ColliderTag tag in Enum.GetValues<ColliderTag>().Where(tag => tag != ColliderTag.Max))
            Assert.Contains(tag, tags);
        Assert.Equal(2, controller.colliders.Single(zone => zone.collider.Owner.Get<ColliderInfo>()?.mCollider
            == ColliderTag.Head).score);

        MeshView skin = monster.GetAllInTree<MeshView>().Single(view => view.IsSkinned);
        foreach (int side in Geometry.Sides)
        {
            foreach (string part in (string[])[HumanBody.ArmPart(side), HumanBody.LegPart(side)])
            {
                SceneObject limb = monster.Find(Humanoid.Model + "/" + part)!;
                Assert.DoesNotContain(skin.Bones, bone => bone.IsWithin(limb));
                Assert.NotEmpty(limb.GetAllInTree<MeshView>());
            }
        }
    });

    /// <summary>
    /// Shot off as the zombie's rules drop a limb (its body let go and pushed), the boss's forearm flies away from the
    /// body and falls, with its hand; the rest of the boss stands as it was.
    /// </summary>
    [Fact]
    public void TheBossesLimbsDrop() => Sandbox.Run(game =>
    {
        SceneObject boss = CombatMonsterPictures.Posed(CombatMonsters.ZombieBoss, Zombies.IdleClip, 0);
        boss.GetInTree<ClipPlayer>()!.Enabled = false;
        SceneObject arm = boss.Find(Humanoid.Model + "/" + HumanBody.ArmPart(1))!;
        SceneObject other = boss.Find(Humanoid.Model + "/" + HumanBody.ArmPart(-1))!;
        SceneObject leg = boss.Find(Humanoid.Model + "/" + HumanBody.LegPart(-1))!;
        (Vector3 armAt, Vector3 otherAt, Vector3 legAt) = (arm.Position, other.Position, leg.Position);

        RigidBody body = arm.Require<RigidBody>();
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
        body.AddForce(new Vector3(0, 0, 1000));
        game.RunSeconds(1);

        Assert.True(Vector3.Distance(arm.Position, armAt) > 1, $"The arm moved only to {arm.Position} from {armAt}.");
        Assert.True(arm.Position.Y < armAt.Y, "The arm did not fall.");
        Assert.Equal(otherAt, other.Position);
        Assert.Equal(legAt, leg.Position);
    });

    /// <summary>
    /// A limb shot off falls away from the body, but the body keeps its bones: every clip still finds each bone that it
    /// moves, and none moves what fell.
    /// </summary>
    [Theory]
    [InlineData(CombatMonsters.Zombie)]
    [InlineData(CombatMonsters.ZombieBoss)]
    [InlineData(CombatMonsters.GunEnemy)]
    public void ALimbShotOffLeavesTheClipsTheirBones(string name) => shared.Run(game =>
    {
        SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        ClipPlayer? player = monster.GetInTree<ClipPlayer>();
        Animator? animator = player is null ? monster.GetInTree<Animator>() : null;
        var misses = new List<string>();
        void Missed(string kind, string missed) => misses.Add($"{kind} {missed}");
        Misses.Reported += Missed;
        try
        {
            var fallen = new List<SceneObject>();
            foreach (int side in Geometry.Sides)
            {
                foreach (string part in (string[])[HumanBody.ArmPart(side), HumanBody.LegPart(side)])
                {
                    SceneObject limb = monster.Find(Humanoid.Model + "/" + part)!;
                    monster.GetOrAdd<ZombieBeAttackContrl>().AttackedDropDown(limb);
                    fallen.Add(Scenes.FindAll<RigidBody>().Select(body => body.Owner).Single(piece =>
                        piece.Name.StartsWith(limb.Name, StringComparison.Ordinal) && piece.Parent is null));
                    Assert.False(limb.Active);
                }
            }

            var still = fallen.Select(piece => piece.Tree().Select(bone => bone.LocalRotation).ToArray()).ToList();
            SceneObject root = player?.Owner ?? animator!.Owner;
            Assert.All(player?.Clips ?? animator!.Graph!.Clips, clip => Assert.Empty(clip.LooseEnds(root)));
            foreach (string motion in player?.Clips.Select(clip => clip.Name) ?? GunEnemyStates)
            {
                if (player is not null)
                    player.Play(motion);
                else
                    animator!.Play(motion, 0);
                game.RunFrames(3);
            }

            Assert.Empty(misses);
            Assert.Equal(still, fallen.Select(piece => piece.Tree().Select(bone => bone.LocalRotation).ToArray()));
            Assert.All(fallen, piece => Assert.True(piece.Position.Y < monster.Position.Y + 2));
            game.RunSeconds(1.2f);
            Assert.All(fallen, piece => Assert.False(piece.Active));
        }
        finally
        {
            Misses.Reported -= Missed;
        }
    });

    public static TheoryData<string, string> Walks
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (string walk in Zombies.WalkClips)
            {
                data.Add(CombatMonsters.Zombie, walk);
                data.Add(CombatMonsters.ZombieBoss, walk);
            }

            data.Add(CombatMonsters.GunEnemy, GunEnemy.Walk);
            return data;
        }
    }

    /// <summary>
    /// Moved on at the speed that its walker gives it (a zombie along its route, the gunman at its walk), a planted
    /// foot stays where it was put down, and each foot touches down more than once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void APlantedFootDoesNotSlide(string name, string walk) => shared.Run(game =>
    {
        Humanoid kind = CombatMonsters.Humanoids.Single(humanoid => humanoid.Name == name);
        float speed = name == CombatMonsters.GunEnemy ? GunEnemy.WalkSpeed : Zombies.RouteSpeed;
        SceneObject monster = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        if (monster.GetInTree<ClipPlayer>() is { } player)
            player.Play(walk);
        else
            monster.GetInTree<Animator>()!.Play(walk, 0);
        SceneObject[] feet =
        [
            .. Geometry.Sides.Select(side =>
                monster.Find(Humanoid.Model + "/" + HumanBody.Foot(side))!.Find(HumanBody.FootMark)!),
        ];

        var down = new Vector3?[feet.Length];
        int[] steps = new int[feet.Length];
        float worst = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            monster.Position += Vector3.Forward * (speed / Clock.FramesPerSecond);
            game.RunFrames(1);
            for (int foot = 0; foot < feet.Length; foot++)
            {
                Vector3 at = feet[foot].Position;
                if (at.Y > 0.012f * kind.Scale)
                    down[foot] = null;
                else if (down[foot] is not { } first)
                    (down[foot], steps[foot]) = (at, steps[foot] + 1);
                else
                    worst = MathF.Max(worst, Vector3.Distance(first with { Y = 0 }, at with { Y = 0 }));
            }
        }

        Assert.All(steps, count => Assert.True(count > 1, $"A foot touched down {count} times."));
        Assert.True(worst < 0.015f * kind.Scale, $"A planted foot slid {worst / kind.Scale} at life size.");
    });

    /// <summary>
    /// The factory's plug-in offers its routes from the scene: each runs over open floor, past nothing that stops a
    /// shot, from far down the hall to a stride or two from the stand; each is also a path of its kind, whose attack points
    /// lie some way before the stand.
    /// </summary>
    [Fact]
    public void TheFactorysRoutesCrossOpenFloorToTheStand() => Sandbox.Run(game =>
    {
        Scenes.Load(SceneName.Bake_Factory_Drop);
        game.RunFrames(2);
        FactoryPlugin plugin = Scenes.FindFirst<FactoryPlugin>()!;
        Assert.Equal(FactoryRoutes.Routes.Count, plugin.EnemyRoutes.Length);
        LayerMask walls = LayerMask.Of(Layers.Wall);
        foreach (List<SceneObject> route in plugin.EnemyRoutes)
        {
            Vector3 stand = Field.Factory.Stand with { Y = 0 };
            Assert.True(Vector3.Distance(route[0].Position, stand) > 35, $"A route starts at {route[0].Position}.");
            // A zombie walks on past the path's attack points, from which a gunman fires, to strike close by the stand.
            Assert.InRange(Vector3.Distance(route[^(1 + FactoryRoutes.Reaches[0].Length)].Position, stand), 4, 15);
            Assert.InRange(Vector3.Distance(route[^1].Position, stand), 2.5f, 4.5f);
            for (int point = 1; point < route.Count; point++)
            {
                Vector3 from = route[point - 1].Position + Vector3.Up, to = route[point].Position + Vector3.Up;
                Hit? blocked = Physics.CastRay(new Ray(from, to - from), Vector3.Distance(from, to), walls);
                Assert.True(blocked is null, $"{blocked?.Collider} at {blocked?.Point} stands across a route.");
            }

            EnemyPathfinding path = route[0].Parent!.Require<EnemyPathfinding>();
            Assert.Equal(FactoryRoutes.AttackPoints, path.GetAttackPoints().Count);
            Assert.Equal(route.Count,
                path.GetAllPoints().Count + path.GetAttackPoints().Count + FactoryRoutes.Reaches[0].Length);
        }
    });

    /// <summary>
    /// A zombie with broken parts of its own remembers them and a burst throws them forward, up and free; one
    /// without them says that a burst must make its pieces.
    /// </summary>
    [Fact]
    public void AZombiesBurstThrowsItsOwnBrokenPartsAndOneWithoutThemBreaksOtherwise() => Sandbox.Run(game =>
    {
        var inner = new SceneObject("Inner");
        var parts = new List<SceneObject>();
        for (int index = 0; index < 3; index++)
        {
            var part = new SceneObject($"Part{index}", inner) { LocalPosition = new Vector3(index, 1, 0) };
            part.Add(new BoxCollider { Size = Vector3.One * 0.3f, Enabled = false });
            part.Add(new RigidBody { IsKinematic = true });
            parts.Add(part);
        }

        ZombieBeAttackContrl broken = new SceneObject("Broken").Add(new ZombieBeAttackContrl { partsInnerRoot = inner });
        ZombieBeAttackContrl whole = new SceneObject("Whole").Add<ZombieBeAttackContrl>();
        game.RunFrames();
        Assert.Equal((false, true), (broken.useBreakEffect, whole.useBreakEffect));

        broken.OtherExplode(300);
        game.RunSeconds(0.1f);
        Assert.All(parts, part =>
        {
            RigidBody body = part.Require<RigidBody>();
            Assert.False(body.IsKinematic);
            Assert.True(part.Require<BoxCollider>().Enabled);
            Assert.True(body.Velocity.Z > 0 && body.Velocity.Y > 0, $"{part.Name} moves at {body.Velocity}.");
        });
    });
}
