/*
 * Init must run first: it reads the level's weapon and energy goal, and so chooses between the
 * heart and the slots. From then on an energy icon flies to a slot, and its landing raises
 * energyCount until the goal is met and the closing clip follows. The heart stays whole until a
 * finished shot comes with isBelleDie set, which breaks it once, as isDie then bars a second time.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>
/// The score bar's way to the crown: a heart to keep whole with a rifle, or energy to collect with a shotgun.
/// </summary>
public sealed class CrownAccessInfo : Component
{
    public const string HeartBrokenClip = "HeartBrokenAni";
    public const string CollectedClip = "EnergyCollectedAni";
    public const string SlotClip = "EneryAni";

    private const float FlightSeconds = 0.5f;
    private const float CollectedDelay = 0.5f;

    public int energyCount;
    public Image go_heart_red = null!;
    public Image go_heart_gray = null!;

    /// <summary>Its children are the slots, which fill from the last one shown.</summary>
    public SceneObject energyParent = null!;

    public int crownPower;
    public SceneObject go_heart = null!;
    public SceneObject go_energy = null!;
    public ClipPlayer ani = null!;
    public bool isDie;
    public Sprite heart_red = null!;
    public Sprite heart_gray = null!;

    /// <summary>
    /// Counts down from the last slot shown: with crownPower 3, an energyCount of 0, 1 and 2 gives
    /// children 2, 1 and 0. The clamp keeps any further energy on child 0, and needs at least one
    /// child to work.
    /// </summary>
    private SceneObject NextSlot =>
        energyParent.Children[Math.Clamp(crownPower - 1 - energyCount, 0, energyParent.Children.Count - 1)];

    public Global.WeaponType Init(int lv)
    {
        LevelDefine level = DataManager.Tables.GetLevelByID(lv)!;
        var weapon = (Global.WeaponType)level.fittedWeapon;
        crownPower = level.crownPower;
        WeaponHandling handling = WeaponHandling.Of(weapon);
        if (!handling.IsCampaignWeapon)
        {
            Log.Error("Crown  Access  Info  Error");
            return weapon;
        }

        (go_heart.Active, go_energy.Active) = (handling.CrownByHearts, handling.CrownByEnergy);
        // A shotgun level that asks for no energy has nothing to show here.
        Owner.Active = handling.CrownByHearts || crownPower > 0;
        (go_heart_red.Sprite, go_heart_gray.Sprite) = (heart_red, heart_gray);
        ShowWholeHeart();
        foreach (SceneObject slot in energyParent.Children.Skip(crownPower))
            slot.Active = false;
        return weapon;
    }

    public void OnShootFinished(PlayerInfo curPlayer, Global.WeaponType type, bool isBelleDie)
    {
        if (!WeaponHandling.Of(type).CrownByHearts || !isBelleDie || isDie)
            return;
        isDie = true;
        Core.Sound.Play(GlobalConstans.SE_HEART_BROKEN);
        ani.Replay(HeartBrokenClip);
    }

    /// <summary>
    /// The goal is fixed at take-off, while the count rises only on landing, in OnGetEnergon.
    /// </summary>
    public void PlayFlyAnimation(ShootView view, PlayerInfo curPlayer, SceneObject go) =>
        Fly(go, NextSlot).Then(OnGetEnergon);

    public void PlayFlyTargetLogoAni(ShootView view, PlayerInfo curPlayer, SceneObject go) =>
        Fly(go, go_heart_red.Owner).Then(() =>
        {
            Core.Sound.Play(GlobalConstans.SE_GETCURRENCY);
            ShowWholeHeart();
        });

    public void OnGetEnergon()
    {
        // The slot plays before the count goes up, since NextSlot depends on energyCount; the
        // other way round the first energy would fill the second slot.
        NextSlot.Require<ClipPlayer>().Replay(SlotClip);
        if (++energyCount < crownPower)
            return;
        CallAfter(CollectedDelay, () =>
        {
            Core.Sound.Play(GlobalConstans.SE_PITH_ON);
            ani.Replay(CollectedClip);
        });
    }

    private static Tween Fly(SceneObject icon, SceneObject goal)
    {
        // The scaling runs beside the move, and only the move is returned, so what a caller chains
        // waits for the landing.
        icon.ScaleTo(1, FlightSeconds);
        return icon.MoveTo(goal.Position, FlightSeconds).Then(() => icon.Active = false);
    }

    private void ShowWholeHeart() => (go_heart_red.Owner.Active, go_heart_gray.Owner.Active) = (true, false);
}
