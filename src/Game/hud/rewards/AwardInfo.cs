/*
 * Takes the award noted for the entered level out of the shared Global.awardDic and shows it on a
 * board. A token grows, flies to the part of the HUD concerned and shrinks on the way. The level's
 * constraint and the weapon decide the picture, the target and what follows the landing: time
 * takes precedence, then a pellet weapon's range, then bullets for other campaign weapons.
 * CheckCurrAward drives all of it, and Present holds the timing that the three cases share.
 */
using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>Flies the award that was won at a level's entry into the HUD, and applies it there.</summary>
public sealed class AwardInfo : Component
{
    private const float LeavesAfter = 1.1f;

    public ShootView shootView = null!;
    public Label awardInfo = null!;
    public Image awardLogo = null!;
    public Sprite awardBullet = null!;
    public Sprite awardRanage = null!;
    public Sprite awardTime = null!;
    public SceneObject goBall = null!;
    public SceneObject mark = null!;
    public Sprite crosshairCircle = null!;
    public Sprite crosshairPoint = null!;
    public SceneObject countDownPos = null!;

    /// <summary>
    /// Set once an award has been taken, so this instance presents no second one.
    /// </summary>
    private bool isEnter;

    public void CheckCurrAward(ChallengeDataDefine proChallengData)
    {
        bool isDue = Global.awardDic.TryGetValue(proChallengData.ID, out int amount) && !isEnter;
        // Emptied whether or not the award is due, so the amount must be read first, and an entry
        // for another level does not linger.
        Global.awardDic.Clear();
        if (!isDue)
            return;

        isEnter = true;
        if (proChallengData.ConstraintType == (int)Global.Enum_ConstraintType.Time)
        {
            Present(awardTime, $"+{amount}s", () => goBall.FlyTo(countDownPos, 0.5f))
                .Then(() => shootView.OnRewardTime(amount));
        }
        else if (WeaponHandling.Of(shootView.weaponType).SpreadsPellets)
        {
            Present(awardRanage, $"+{amount}%", () => goBall.FlyToCrosshair(shootView.canvas, 0.2f))
                .Then(() => CrosshairSkin.Apply(crosshairCircle, crosshairPoint));
        }
        else if (WeaponHandling.Of(shootView.weaponType).IsCampaignWeapon)
        {
            Present(awardBullet, $"+{amount}", () => goBall.FlyTo(shootView.clipController.Owner, 0.7f))
                .Then(() => shootView.OnRewardBulltes(amount));
        }
        else
        {
            // The award is already used up by now, so a weapon outside the campaign gets nothing
            // but this log entry.
            Log.Error("current type weapon has not set reward>>>>>>>>>>>>>");
        }
    }

    /// <summary>Gives a tween that ends as the token arrives.</summary>
    private Tween Present(Sprite picture, string amount, Func<Tween> fly)
    {
        (mark.Active, awardInfo.Text) = (true, amount);
        awardLogo.ShowAtNaturalSize(picture);
        // The token grows from 0.3 to 0.5 s and sounds. It leaves at 1.1 s, when a shrink of one
        // second begins; a flight of 0.5 s thus lands at 1.6 s with the token still partly
        // visible.
        goBall.ScaleTo(1, 0.2f).Eased(Ease.Linear).After(0.3f).Then(() => Core.Sound.Play(SE_BINGOBOARD));
        Tween flight = fly().After(LeavesAfter).OnBegin(() => goBall.ScaleTo(0, 1));
        // The caller chains the award's effect onto this tween, so the effect waits for the flight
        // and not for the shrinking.
        return flight.Then(() =>
        {
            mark.Active = false;
            Core.Sound.Play(SE_RESULT_TROPHY);
        });
    }
}
