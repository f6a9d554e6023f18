/*
 * Registers builders for the exploding, stinging and key-carrying targets with a Catalog. Each
 * name is given a delegate that makes a fresh prop, hangs sounds and effects on it, then hands a
 * behaviour object to Ruled, which yields the SceneObject. The barrels share Explosive and both
 * hives share Hive, so a change there reaches two templates. BombBlast prepares the extra emitters
 * that TimeBomb passes to its behaviour.
 */
using nimbrel;

namespace Harrowmere.Content;

/// <summary>The templates of what blows up, stings or carries the key.</summary>
internal static class HazardTargets
{
    private const float FuseSeconds = 20;
    /// <summary>
    /// Half the push of the range targets, 130 / 2 = 65. Each behaviour built here gets this value
    /// as its explosion force.
    /// </summary>
    private const float Push = RangeTargets.Push / 2;

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        catalog.Target("barrel", () => Explosive(Hazards.Barrel));
        catalog.Target("oil_drum", () => Explosive(Hazards.OilDrum).Forbidden(TargetController.ObstacleType.OilDrum));
        catalog.Target("time_bomb", TimeBomb);
        catalog.Target("hive", Skep);
        catalog.Target("hive_wild", () => Hive(Hazards.WildHive(), new TargetHoneyFlyingEffect_marrowby(), "sway"));
        catalog.Target("RollDroid_fly", FlyingBank);
    }

    private static SceneObject Explosive(Breakable what) => Prop.Standing(what).FeelingBlasts().Ruled(
        new BoomController { defaultExplosionForce = Push, effectPrefab = TargetEffects.Named("Blast") });

    private static SceneObject TimeBomb()
    {
        Prop prop = Wares.OnStump(Hazards.Bomb);
        Hum.On(prop.Shell, "bomb_tick", 0.8f).PlaysOnEnable = true;
        Prop.Node("wick", prop.Shell, Hazards.WickTip).Add(new ParticleEmitter { Style = Bursts.Fizz });
        prop.Body.Add(new ClipPlayer { Clips = [TargetWiring.Rocking("hit_metal")] });

        // The clock sits at z = -1.66 on the shell. The scale of 0.01 on the next line makes 100
        // canvas units equal one unit of the shell, so the label can use an ordinary text size.
        SceneObject face = Prop.Node("clock", prop.Shell, Vector3.Forward * -1.66f);
        face.LocalScale = new Vector3(0.01f);
        face.Add(new Canvas { Mode = CanvasMode.InWorld, TakesPointer = false });
        // FuseSeconds is written straight into the text, so 20 reads "20:00". A fraction such as
        // 7.5 would read "7.5:00", so keep it whole.
        SceneObject digits = Ui.Words($"{FuseSeconds}:00", TextStyle.Plain with { Size = 68 }, Colour.Hex(0x9CFFB0));
        digits.SetParent(face);
        digits.Layer = face.Layer;
        // AutoDestTime comes from the same constant as the text, so the clock starts out showing
        // the real fuse. The label must exist by now, because the behaviour is handed a reference
        // to it.
        return prop.FeelingBlasts().Ruled(prop.Chunked(new TimeBombTarget
        {
            AutoDestTime = FuseSeconds,
            time = 2,
            ExplosionForce = Push,
            TimeText = digits.Require<Label>(),
            bombPars = BombBlast(prop.Body),
        }));
    }

    /// <summary>
    /// What the bomb's own blast adds to the burst of its shell: smoke and fire that burn on after the fireball, and a
    /// jolt of the view, which a player who looks elsewhere through the scope still feels. Each is hidden until then.
    /// </summary>
    private static ParticleEmitter[] BombBlast(SceneObject body)
    {
        SceneObject blast = Prop.Node("blast", body, Vector3.Up * 1.5f);
        // One emitter is made for each style in Smoulder, each on an object of its own. The spread
        // stores them in an array, so the instances changed below are the ones returned.
        ParticleEmitter[] emitters =
        [
            .. Bursts.Smoulder.Select(style => new SceneObject("Particles", blast).Add(new ParticleEmitter
            {
                Style = style with { Area = new Vector3(1.2f) },
            })),
        ];
        // The jolt shares an object with the first emitter and so is hidden and shown along with
        // it. Smoulder must hold at least one style, or this index throws.
        emitters[0].Owner.Add(
            new CameraShakeEffect { shakesWhenShown = true, shakeDir = new(0.2f, 0.16f, 0.06f), shakeTime = 0.7f });
        foreach (ParticleEmitter emitter in emitters)
            emitter.Owner.Active = false;
        return emitters;
    }

    private static SceneObject Skep()
    {
        Prop prop = Hazards.Skep();
        // The hum is set here and not in Hive because the wild hive passes a behaviour without
        // one.
        var hive = new TargetHoneyFlyingEffect { BeeFlying = Hum.On(prop.Body, "bee_flying", 0.5f) };
        return Hive(prop, hive).Forbidden(TargetController.ObstacleType.Bee);
    }

    /// <summary>
    /// The caller chooses the kind of BeeHive and this method fills in what both hives have in
    /// common. A null motion, as the skep passes, names no movement, while the wild hive passes
    /// "sway".
    /// </summary>
    private static SceneObject Hive(Prop prop, BeeHive hive, string? motion = null)
    {
        // The surrounding bees are a live object parented to the shell. The three swarm effects
        // below are looked up by name and merely assigned.
        hive.SurroundEffect = Specks.Effect(Bursts.Bees(16, 3.6f));
        hive.SurroundEffect.SetParent(prop.Shell);
        hive.HoneyAttackEffect = TargetEffects.Named("Swarm");
        hive.AttackDisappear_long = TargetEffects.Named("SwarmStinging");
        hive.AttackDisappear_short = TargetEffects.Named("SwarmDispersing");
        (hive.ExplodeEffect, hive.BlockColliders, hive.defaultExplosionForce) = (prop.Burst, [prop.Zone], Push);
        return prop.Ruled(hive, motion);
    }

    private static SceneObject FlyingBank()
    {
        Prop prop = KeyCarrier.Build();
        // The rotor is the same "bee_flying" sound as the skep's, played at pitch 0.45. The
        // behaviour gets it as AwakeSound, so it has to be made first.
        SoundSource rotor = Hum.On(prop.Shell, "bee_flying", 0.3f, pitch: 0.45f);

        // A mark on the ground under it tells how high it flies.
        prop.Body.Add(new ShadowPlane { laysOnStart = true });
        return prop.Ruled(new ExplodingKeyPig { defaultExplosionForce = Push, AwakeSound = rotor }, "fly");
    }
}
