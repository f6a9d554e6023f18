using nimbrel;
using QV.Data;
using QV.Loader;
using QV.Sound;
using QVCore;

/// <summary>One battle's surroundings: the ambient sound and particles, the wind in the sky, and the opening.</summary>
public sealed partial class FieldManager
{
    private const string OpeningPlayerTag = "amsound";

    /// <summary>The field's sky, whose clouds the wind drives where it has clips for them.</summary>
    private static readonly PartPath Sky = PartPath.Anywhere<BaseField>("sky");

    public FieldManager()
    {
        mField = StaticObjectManager.goField?.Get<IBaseField>();
        EventBus.MarkPermanent(BusMessage.CameraAnimationStart);
        EventBus.MarkPermanent(BusMessage.CameraAnimationEnd);
        EventBus.Listen(BusMessage.CameraAnimationStart, CameraAnimationStart);
        EventBus.Listen(BusMessage.CameraAnimationEnd, CameraAnimationEnd);
    }

    /// <summary>The field's own component, until the battle ends.</summary>
    public IBaseField? mField { get; private set; }

    /// <summary>What the battle was started with, from the load on.</summary>
    private BattleSetup? setup;

    public void Load(BattleSetup battle)
    {
        setup = battle;
        LoadBG(battle);
    }

    public void windTakeEffect(Vector3 wind)
    {
        if (!StaticObjectManager.goField.Exists())
            return;

        if (Sky.In(StaticObjectManager.goField)?.Get<Animator>() is { } sky)
        {
            sky.Speed = Math.Clamp(wind.LengthSquared() * 0.001f, 0.0001f, 0.002f);
            sky.Play(wind.X > 0 ? "windcloud" : "windcloudcounterwise");
        }

        mField?.windTakeEffect(wind);
    }

    public void Destroy()
    {
        CancelPendingEnd();

        // A record of the battle that is kept for its result reaches this manager, and through it the whole scenery.
        mField = null;
        EventBus.Unlisten(BusMessage.CameraAnimationStart, CameraAnimationStart);
        EventBus.Unlisten(BusMessage.CameraAnimationEnd, CameraAnimationEnd);
    }

    /// <summary>A replay finds the field's weather running, and does not double it.</summary>
    private static void loadEnvParticleSystem(FieldShapeDataDefine shapeCfg)
    {
        if (CommonDefines.IsEmptyString(shapeCfg.EnvParticleName))
            return;

        string grade = Core.hardware.performance == End_Device.HighEnd ? "" : "_low";
        foreach (string name in shapeCfg.EnvParticleName.Split('|').Where(
            name => Scenes.Find($"{name}{grade}(Clone)") is null))
        {
            Core.ResLoader.LoadAsync(
                $"Prefabs/Effect/{name}{grade}", null, ResCacheMode.Template, null, (effect, _, _) =>
                    (effect as SceneObject)?.Instantiate());
        }
    }

    private void LoadBG(BattleSetup battle)
    {
        FieldShapeDataDefine shapeCfg = battle.Shape;
        if (!CommonDefines.IsEmptyString(shapeCfg.EnvSoundName)
            && !Core.Sound.IsPlaying(shapeCfg.EnvSoundName, MuteType.SoundEff))
            Core.Sound.Play(shapeCfg.EnvSoundName, MuteType.SoundEff, loop: true);
        if (Scenes.FindTagged(OpeningPlayerTag) is { } player)
            PickOpeningClip(player.Get<ClipPlayer>(), battle.Level.attendAnims);
        if (battle.Rules.HasFieldWeather && Core.hardware.performance != End_Device.LowEnd)
            loadEnvParticleSystem(shapeCfg);
    }
}
