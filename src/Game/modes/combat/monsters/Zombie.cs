using QV.Sound;
using QVCore;

/// <summary>
/// A zombie of the combat mode: it walks one of the field's enemy routes up to the player, then strikes again and
/// again until it dies. Its clips are played by name; every move and wait of its own is a tween bound to its object,
/// so that cancelling those stops it for good.
/// </summary>
public sealed class Zombie : AnimationPlayer
{
    /// <summary>What one strike of a living zombie takes from the player's health.</summary>
    public const int StrikeDamage = 3;

    /// <summary>The share of a strike's clip at which the blow lands.</summary>
    private const float BlowAt = 0.55f;

    /// <summary>How fast it goes along its route, in units a second.</summary>
    private const float RouteSpeed = 2;

    private const float TurnSeconds = 0.2f;

    /// <summary>How long one clip takes to blend into the next.</summary>
    private const float FadeSeconds = 0.2f;
    private const float WalkSoundVolume = 0.7f;
    private const float FirstWalkSoundWithin = 5;
    private const float WalkSoundEvery = 3, WalkSoundEveryMost = 7;

    public static readonly string[] WalkAniNames = ["Walk_1", "Walk_2", "Walk_3", "Walk_4", "Walk_5"];
    public static readonly string[] HitAniNames = ["Getting_shot_1", "Getting_shot_2"];
    public static readonly string[] DeathAniNames = ["Dead_1_Falling_front", "Dead_2_Falling_Back"];
    public static readonly string[] AttackAniNames = ["Attack_1", "Attack_2", "Attack_3"];
    public const string IdleAniName = "idle_1";

    public static readonly string[] WalkSounds = ["SE_ZOMBIE_WALK1", "SE_ZOMBIE_WALK2", "SE_ZOMBIE_WALK3"];

    public static readonly string[] AttackSounds =
        ["SE_ZOMBIE_ATTACK02", "SE_ZOMBIE_ATTACK03", "SE_ZOMBIE_ATTACK04", "SE_ZOMBIE_ATTACK05", "SE_ZOMBIE_ATTACK06"];

    public static readonly string[] HitSounds =
        ["SE_ZOMBIE_HIT01", "SE_ZOMBIE_HIT02", "SE_ZOMBIE_HIT03", "SE_ZOMBIE_HIT04", "SE_ZOMBIE_HIT05"];

    public static readonly string[] DeathSounds = ["SE_ZOMBIE_DEATH01", "SE_ZOMBIE_DEATH02", "SE_ZOMBIE_DEATH03"];

    public ClipPlayer? ctrlAni;

    /// <summary>A zombie or the zombie boss.</summary>
    public Global.MonsterType monsterType = Global.MonsterType.Zombie;

    private FactoryPlugin? _mField;
    private bool isFirstMove = true;
    private List<SceneObject>? _route;
    private int routeNodeIdx;

    /// <summary>
    /// The step along the route under way. Its target shows it, and so starts its walk, more than once; it takes one
    /// step at a time all the same, or two walks would race each other along the route and end it short of the stand.
    /// </summary>
    private Tween? step;

    /// <summary>The clips in use, which the zombie made last chose for all.</summary>
    public static string WalkAniName { get; private set; } = WalkAniNames[0];

    public static string HitAniName { get; private set; } = HitAniNames[0];
    public static string DeathAniName { get; private set; } = DeathAniNames[0];

    public FactoryPlugin? mField => _mField ??= Scenes.FindFirst<FactoryPlugin>();

    /// <summary>The route that it walks, chosen at the first asking; none on a field without routes.</summary>
    public IReadOnlyList<SceneObject>? route
    {
        get
        {
            if (_route is null && mField is { EnemyRoutes.Length: > 0 } plugin)
            {
                _route = Rng.Pick(plugin.EnemyRoutes);
                if (_route.Count > 0)
                    Owner.Position = _route[0].Position;
                if (_route.Count > 1)
                    Owner.LookAt(_route[1].Position.WithElement(1, Owner.Position.Y));
                routeNodeIdx = 1;
            }

            return _route;
        }
    }

    private bool IsAlive => targetObj is { IsDead: false };

    public override bool StopAnimation()
    {
        Tweens.Cancel(Owner);
        return false;
    }

    public override bool PauseAnimation()
    {
        Tweens.Cancel(Owner);
        ctrlAni?.Playing?.Speed = 0;
        return false;
    }

    protected override void OnCreate() =>
        (WalkAniName, HitAniName, DeathAniName) = (Rng.Pick(WalkAniNames), Rng.Pick(HitAniNames), Rng.Pick(DeathAniNames));

    protected override float idle()
    {
        float length = 0;
        if (ctrlAni is not null)
        {
            ctrlAni.Playing?.Speed = 1;
            length = ctrlAni.FindClip(WalkAniName)?.Length ?? 0;
        }

        if (isFirstMove)
        {
            _ = route;
            targetObj.mMonsterType = monsterType;
            Owner.Get<ZombieBeAttackContrl>()?.targetObj = targetObj;
            Owner.LocalScale = new Vector3(targetObj.m_targetData.Scale);
            Later(Rng.Range(0, length), walk);
            Later(targetObj.m_targetData.CtrlAniStartDelay, moveToPlayer);
        }
        else
        {
            walk();
            moveToPlayer();
        }

        isFirstMove = false;
        return length;
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        if (ctrlAni is null)
            return 0;
        Owner.Get<ZombieBeAttackContrl>()?.StaticAtkCount(sr);
        playRandomHitSound();
        ctrlAni.Playing?.Speed = 1;
        float length = Play(HitAniName);
        if (life > 0)
            Later(length, () => Play(route is { } way && routeNodeIdx < way.Count ? WalkAniName : IdleAniName));
        return length;
    }

    /// <summary>It falls where it is: its walk, its strikes and the calls it had waiting end with it.</summary>
    protected override float death(ShootResult sr, ShootData data)
    {
        Tweens.Cancel(Owner);
        Owner.Get<ZombieBeAttackContrl>()?.StaticAtkCount(sr);
        Owner.Get<ZombieBeAttackContrl>()?.OnKilled(targetObj, sr, data);
        if (ctrlAni is null)
            return 0;
        playRandomDeathSound();
        ctrlAni.Playing?.Speed = 1;
        return Play(DeathAniName);
    }

    public void moveToPlayer()
    {
        if (step is { IsDone: false })
            return;
        if (route is not { } way || routeNodeIdx >= way.Count)
        {
            _ = attack();
            return;
        }

        Vector3 point = way[routeNodeIdx].Position;
        Vector3 from = Owner.Position;
        var flat = new Vector3(point.X, from.Y, point.Z);
        if (Vector3.Distance(flat, from) > 0)
        {
            Quaternion facing = Quaternion.Facing(flat - from);
            Tweens.Start(Owner, TurnSeconds, () =>
            {
                Quaternion start = Owner.Rotation;
                return t => Owner.Rotation = Quaternion.Slerp(start, facing, t);
            });
        }

        step = Owner.MoveTo(point, Vector3.Distance(point, from) / RouteSpeed).Then(moveComplete);
    }

    public void moveComplete()
    {
        routeNodeIdx++;
        moveToPlayer();
    }

    /// <summary>Strikes without end; each blow that lands while it lives hurts the player.</summary>
    protected override float attack()
    {
        Tweens.Cancel(Owner);
        playRandomAttack();
        return 0;
    }

    public void playRandomAttack()
    {
        if (!IsAlive)
            return;
        float length = playRandomAttackAni();
        playRandomAttackSound();
        if (length <= 0)
            return;
        Later(length * BlowAt, () =>
        {
            if (IsAlive)
                EventBus.Send(BusMessage.HIT_PLAYER, StrikeDamage, true);
        });
        Later(length, playRandomAttack);
    }

    public float playRandomAttackAni() => Play(Rng.Pick(AttackAniNames));

    public void walk()
    {
        if (ctrlAni is null)
            return;
        Later(Rng.Range(0, FirstWalkSoundWithin), playWalkSoundLoop);
        Play(WalkAniName);
    }

    public void playIdleAni() => Play(IdleAniName);

    public void playWalkSoundLoop()
    {
        playRandomWalkSound();
        Later(Rng.Range(WalkSoundEvery, WalkSoundEveryMost), playWalkSoundLoop);
    }

    public void playRandomAttackSound() => playRandomSound(AttackSounds, 1);

    public void playRandomWalkSound() => playRandomSound(WalkSounds, WalkSoundVolume);

    public void playRandomHitSound() => playRandomSound(HitSounds, 1);

    public void playRandomDeathSound() => playRandomSound(DeathSounds, 1);

    public static void playRandomSound(string[] sounds, float vol) =>
        Core.Sound.Play(Rng.Pick(sounds), MuteType.SoundEff, loop: false, vol);

    /// <summary>Its own waits end with its object, not with this component alone.</summary>
    private new void Later(float seconds, Action callback) => Tweens.Delay(seconds, callback).BoundTo(Owner);

    /// <summary>
    /// Blends into a clip from its start, and answers its length. A walk that is playing goes on; a strike, a flinch or
    /// a fall begins again, from the pose it has reached.
    /// </summary>
    private float Play(string clip)
    {
        if (ctrlAni is null)
            return 0;
        if (clip != WalkAniName && ctrlAni.IsPlaying(clip))
            ctrlAni.Stop(clip);
        return ctrlAni.CrossFade(clip, FadeSeconds)?.Length ?? 0;
    }
}
