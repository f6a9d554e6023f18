/*
 * Mounts a bullet under the current projectile's node and relays battle events to it. Entering or
 * resetting a battle starts a routine that waits for the bullet's template and for the weapon's
 * nodes, then stores the result in currBullet. The shot events go to that bullet and do nothing
 * while there is none.
 */
using nimbrel;

/// <summary>Hangs a bullet into each projectile that is mounted, and tells it how its shot goes.</summary>
public sealed class ArcheryAdapter : Component
{
    public const string BULLET_NAME = "Bullet1_3";

    private const string BulletNode =
        "Arm(Clone)/root/weapon_mount/Bow(Clone)/Scalar/anim_node/"
        + "root_LongBow_joint/arrow_joint/arrow_root/Arrow/ArrowObj/root";

    private Routine? fitting;

    /// <summary>
    /// A destroyed bullet reads as null, so the handlers need no check but the null one.
    /// </summary>
    public BulletController? currBullet { get => field.Exists() ? field : null; private set; }

    protected override void OnCreate()
    {
        Owner.Root.KeepAcrossScenes();
        string[] events =
        [
            BusMessage.BATTLE_ENTER, BusMessage.BATTLE_RESET, BusMessage.SHOOT_GO, BusMessage.SHOOT_MISS,
            BusMessage.SHOOT_DONE, BusMessage.REUSE_BULLET,
        ];
        Array.ForEach(events, EventBus.MarkPermanent);
        EventBus.Listen<AimController>(BusMessage.BATTLE_ENTER, FitBullet);
        EventBus.Listen<AimController, Shooter.Shoot_Status, bool>(
            BusMessage.BATTLE_RESET, (aim, _, _) => FitBullet(aim));
        EventBus.Listen<ShootData>(BusMessage.SHOOT_GO, shot => currBullet?.OnFire(shot));
        EventBus.Listen<float>(BusMessage.SHOOT_MISS, _ => currBullet?.OnMiss());
        EventBus.Listen<float, bool>(BusMessage.SHOOT_DONE, (_, _) => currBullet?.OnDone());
        EventBus.Listen(BusMessage.REUSE_BULLET, () => currBullet?.OnReuse());
        Scenes.ActiveChanged += LetGoOfTheShot;
    }

    protected override void OnTeardown() => Scenes.ActiveChanged -= LetGoOfTheShot;

    /// <summary>The bullet outlives the battle that it was last fired in, and must not keep that battle's targets.</summary>
    private void LetGoOfTheShot(Scene left, Scene shown) => currBullet?.ForgetShot();

    private void FitBullet(AimController aim)
    {
        // Otherwise an older fitting, still waiting on a previous pivot, could finish last and
        // overwrite currBullet.
        fitting?.Stop();
        fitting = StartRoutine(FitBullet(aim.m_aimTrans));
    }

    private IEnumerator<Wait> FitBullet(SceneObject pivot)
    {
        AssetLoad<SceneObject> template = Assets.LoadLater<SceneObject>("Prefabs/" + BULLET_NAME);
        yield return Wait.For(template);
        // The wait also ends when the pivot is destroyed, or the routine would go on for good.
        yield return Wait.Until(() => !pivot.Exists() || pivot.Find(BulletNode) is not null);
        // A bullet left by an earlier fitting is found by the name given below and used again.
        if (!pivot.Exists() || pivot.Find(BulletNode) is not { } node
            || (node.Find("Bullet") ?? template.Result?.Instantiate(node)) is not { } bullet)
            yield break;

        (bullet.Name, bullet.Active) = ("Bullet", false);
        // Two levels up from the node, past ArrowObj, is the Arrow holder that carries the
        // ArrowObject.
        node.Parent!.Parent!.Require<ArrowObject>().bullet = currBullet = bullet.Require<BulletController>();
    }
}
