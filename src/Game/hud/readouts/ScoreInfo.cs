using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>
/// The score bar: a third for each medal, or in the dungeon and ranking modes a plain share of one goal.
/// </summary>
public sealed class ScoreInfo : Component
{
    private const float Third = 1f / 3;
    private const float SliderStep = 0.03f;

    // The first child of each marker shows once its medal is won.
    public SceneObject copper = null!;
    public SceneObject silver = null!;
    public SceneObject gold = null!;
    public Slider mSlider = null!;
    public Label Score = null!;
    public CrownAccessInfo? crownAccessInfo;
    public Image? mImageHeart;
    public Sprite? herat_gray;

    private int mTopScore;
    private int mCopperScore;
    private int mSilverScore;
    private int mGoldScore;
    private Global.WeaponType type;
    private bool hasCrown;
    private bool isHitMate;
    private float sliderGoal;

    private static BattleRules Rules => Core.Proxy.rules;
    private static bool HasMedals => Rules.ShowsMedals;

    public void Init(int lowScore, int topScore, int copperScore, int silverScore, int goldScore, int lv, bool hasCrown)
    {
        (mCopperScore, mSilverScore, mGoldScore, this.hasCrown) = (copperScore, silverScore, goldScore, hasCrown);
        mTopScore = HasMedals ? topScore : Rules.ModeScore(Core.Proxy.setup!.Level) ?? topScore;
        Score.Text = $"0/{mTopScore}";
        // A mode without medals shows only its goal, with no markers that could never light.
        foreach (SceneObject marker in (SceneObject[])[copper, silver, gold])
            marker.Active = HasMedals;
        if (!hasCrown)
            mImageHeart?.Sprite = herat_gray;
        else if (crownAccessInfo is not null)
            type = crownAccessInfo.Init(lv);
    }

    /// <param name="curPlayer">Whose score it is.</param>
    /// <param name="isBelleDie">Whether a target that had to be spared was killed in this battle.</param>
    public void showCurrentScore(PlayerInfo curPlayer, bool isBelleDie)
    {
        if (Rules.PenalisesFirstSparedKill && isBelleDie && !isHitMate)
            (isHitMate, curPlayer.curScore) = (true, Math.Max(0, curPlayer.curScore));
        Show(curPlayer.curScore);
        if (HasMedals && hasCrown && !UIManager.isNewCrownSettle)
            crownAccessInfo?.OnShootFinished(curPlayer, type, isBelleDie);
    }

    /// <summary>
    /// Leaves out of the picture what a line laid exactly over the bar, on a panel above it, hides while it shows whole:
    /// all that lies where the line is solid. The outer edge of the bar's rim stays, since the line's is blended, and so
    /// does what stands out from under the line: the crown's meter below it, and a medal as it pops.
    /// </summary>
    public void LieUnder(Drawable line)
    {
        foreach (Drawable part in Owner.GetAllInTree<Drawable>(includeInactive: true))
            part.Behind = line;
    }

    /// <summary>Runs the slider up to a score's place among the medals. It never runs back.</summary>
    public void OnVauleChange(float gold, float silver, float copper, float vaule)
    {
        float thirds = Maths.Fraction(0, copper, vaule) + Maths.Fraction(copper, silver, vaule)
            + Maths.Fraction(silver, gold, vaule);
        sliderGoal = Math.Max(sliderGoal, thirds * Third);
    }

    public void OnValueChangeDungon(float maxScore, float vaule) => sliderGoal = Maths.Fraction(0, maxScore, vaule);

    public void checkShowMedalAnim(int cur)
    {
        Light(copper, mCopperScore, cur);
        Light(silver, mSilverScore, cur);
        Light(gold, mGoldScore, cur);
    }

    /// <summary>The moment a medal is won; its marker has just lit, and the bar plays nothing more over it.</summary>
    public void showMedalAnim(SceneObject medal) { }

    private void Light(SceneObject medal, int threshold, int cur)
    {
        if (cur < threshold || medal.Children[0].Active)
            return;
        medal.Children[0].Active = true;
        showMedalAnim(medal);
    }

    protected override void OnCreate() => BattleDataSource.Announced += OnAnnounced;

    protected override void OnTeardown() => BattleDataSource.Announced -= OnAnnounced;

    protected override void OnFrame() => mSlider.Value = Maths.Approach(mSlider.Value, sliderGoal, SliderStep);

    /// <summary>The points for unused bullets come without a shot, and the bar has to keep up with those too.</summary>
    private void OnAnnounced(UIMessageContent message)
    {
        if (message == UIMessageContent.UpdateBattleScore && mTopScore > 0 && HasMedals)
            Show(BattleDataSource.Instance.currentScore);
    }

    private void Show(int score)
    {
        Score.Text = $"{score}/{mTopScore}";
        if (!HasMedals)
        {
            OnValueChangeDungon(mTopScore, score);
            return;
        }

        OnVauleChange(mGoldScore, mSilverScore, mCopperScore, score);
        checkShowMedalAnim(score);
    }
}
