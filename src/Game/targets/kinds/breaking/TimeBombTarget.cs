using QVCore;

/// <summary>
/// A bomb with a clock. It goes off when it is killed or its time is up, and a while later leaves its round.
/// </summary>
public sealed class TimeBombTarget : ChunkTarget
{
    private const float DangerSeconds = 3;
    private const float ShortFuse = 0.2f;

    private static readonly Colour Red = new(1, 0, 0);

    public bool DestroyAftertime = true;

    /// <summary>Seconds from the blast until it leaves.</summary>
    public float time = 15;

    /// <summary>Whether the countdown runs.</summary>
    public bool AutoDestroy = true;

    /// <summary>The seconds left.</summary>
    public float AutoDestTime = 2;

    public Label? TimeText;
    public Image? clock;
    public ParticleEmitter[] bombPars = [];

    private bool isStop;
    private bool hasGoneOff;

    /// <summary>The clock's readings by hundredths of a second, made with the bomb, so that its countdown makes no
    /// garbage.</summary>
    private string[] readings = [];

    public bool IsDanGer() => AutoDestTime < DangerSeconds;

    public override bool IsAnimPause() => isStop;

    public override bool PauseAnimation() => PauseAnimation(0);

    public override bool PauseAnimation(float factor)
    {
        isStop = factor == 0;
        return false;
    }

    protected override void OnFrame()
    {
        // The developer's key holds the fuse short while it is down, so the bomb goes off just after it is let go.
        if (Input.IsHeld(Key.Z) && !hasGoneOff)
            (isStop, AutoDestroy, AutoDestTime) = (false, true, ShortFuse);
        if (isStop || !AutoDestroy)
            return;

        AutoDestTime = MathF.Max(0, AutoDestTime - Clock.Delta);
        TimeText?.Text = Reading(AutoDestTime);
        if (IsDanGer())
        {
            TimeText?.Colour = Red;
            clock?.Colour = Red;
        }

        if (AutoDestTime == 0)
            GoOff();
    }

    protected override void OnCreate() => Reading(AutoDestTime);

    private string Reading(float seconds)
    {
        int hundredths = (int)seconds * 100 + (int)(seconds % 1 * 100);
        if (hundredths >= readings.Length)
        {
            readings = new string[hundredths + 1];
            for (int each = 0; each < readings.Length; each++)
                readings[each] = $"{each / 100:D2}:{each % 100:D2}";
        }

        return readings[hundredths];
    }

    protected override float idle()
    {
        isStop = false;
        return 0;
    }

    protected override float reaction() => idle();

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        VantorAnimUtility.SafePlay(Get<ClipPlayer>(), nameof(hit));
        return 0;
    }

    protected override float death(ShootResult sr, ShootData data)
    {
        if (!hasGoneOff)
            GoOff();
        return time;
    }

    private void GoOff()
    {
        (AutoDestroy, hasGoneOff) = (false, true);
        SceneObject axes = (targetObj?.FatherObj ?? targetObj)?.m_objShape ?? Owner;
        Shatter(axes.Up, axes.Forward, axes.Right, tumbles: true);
        Core.Sound.Play("BOMB_IN_BARREL");
        Array.ForEach(bombPars, emitter => Debris.PlayAll(emitter.Owner));
        if (targetObj?.FatherObj is not null)
            targetObj.m_objShape.SetParentInPlace(null);
        if (DestroyAftertime)
            Later(time, Leave);
    }

    /// <summary>One that was shot has had its round finished by that shot.</summary>
    private void Leave()
    {
        bool wasShot = targetObj?.IsDead != false;
        Owner.Active = false;
        targetObj?.DestroyTarget(remove: true);
        if (!wasShot)
            targetObj!.mediator.OnTargetAutoDestory();
    }
}
