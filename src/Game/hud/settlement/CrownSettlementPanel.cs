/*
 * Runs the crown panel from entry to exit on top of the payment rules of MedalSettlement.
 * OnCrownEnter records what is owed, pays the medal, fills in the texts and starts Show, which
 * waits out the entrance, pays and shows any multiplier, and then leaves. Whatever is still unpaid
 * when the panel goes early is paid by the base class.
 */
using nimbrel;
using QV.Data;

/// <summary>
/// The panel of a level won with the crown: the score, the coins, and the heart or energy that earned it.
/// </summary>
public sealed class CrownSettlementPanel : MedalSettlement
{
    public const string EnterClip = "CrownEnterNewAni";

    private const float EnterDelay = 1.5f;
    private const float HoldSeconds = 1;
    private const float SecondFireworkDelay = 0.8f;
    private const float FireworkLean = 22;

    private static readonly Vector2 FireworkPlace = new(350, -330);

    public ClipPlayer mAni = null!;
    public SceneObject go_heart = null!;
    public SceneObject go_energy = null!;
    public SceneObject go_energy_Bg = null!;
    public SceneObject go_heart_Bg = null!;

    /// <summary>The row that holds the heart or the energy, which stays away when there is nothing to show in it.</summary>
    public SceneObject feat = null!;
    public Label score = null!;
    public Label coins = null!;
    public Label textScore = null!;

    protected override Label CoinCounter => coins;

    public void OnCrownEnter(PlayerShootParam param, ChallengeDataDefine challengeCfg, Action callBack)
    {
        // Comes first because it sets dollar and the debts that PayMedal and the texts below rely
        // on.
        Begin(param, callBack);
        PayMedal();
        (score.Text, coins.Text, textScore.Text) = (param.score.ToString(), dollar.ToString(), ScoreCaption);
        if (DataManager.Tables.GetLevelByID(challengeCfg.ID) is { } level && WeaponHandling.Of(level.fittedWeapon).CrownByEnergy)
            ShowEnergy(level.crownPower);
        else
            go_heart.Active = go_heart_Bg.Active = true;
        StartRoutine(Show());
    }

    public void OnSettle() => view?.OnSettle();

    public void PlayFX()
    {
        Launch(side: -1);
        CallAfter(SecondFireworkDelay, () => Launch(side: 1));
    }

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(EnterDelay);
        yield return Wait.Seconds(mAni.Replay(EnterClip)!.Length + HoldSeconds);
        // Pays the multiplier as well as timing its banner. If the player has already left by the
        // button, nothing is owed, the wait is 0 and the Leave below has no callback left to run.
        yield return Wait.Seconds(OnDouble(param_.goldItemRate));
        Leave();
    }

    private void ShowEnergy(int crownPower)
    {
        go_energy.Active = go_energy_Bg.Active = true;
        feat.Active = crownPower > 0;
        // Lights slots in child order, so a power of 3 lights the first three pairs; a power above
        // the number of pairs lights them all.
        foreach ((SceneObject slot, SceneObject back) in go_energy.Children.Zip(go_energy_Bg.Children).Take(crownPower))
            slot.Active = back.Active = true;
    }

    private void Launch(int side)
    {
        SceneObject firework = fx.Instantiate(Owner);
        // Mirrors the place and the lean: side -1 gives X -350 and -22 degrees, side 1 gives 350
        // and 22.
        firework.UiRect.AnchoredPosition = FireworkPlace with { X = side * FireworkPlace.X };
        firework.LocalAngles = new Vector3(0, 0, side * FireworkLean);
    }
}
