// The score line, which fills towards three stars and ends in the crown.
public sealed partial class BattleNormalPanelUICtrl
{
    public const float s_fixedOffset = 12;

    private const string LinePath = "Line/Line (1)/";
    private const float s_lineAniSpeed = 2;
    private const float GlowFrom = 0.1f;
    /// <summary>
    /// Both the number of stars and the index of the crown's threshold, which follows those of the
    /// stars.
    /// </summary>
    private const int CrownIndex = 3;

    private StarData[] s_starDataArray = [];
    private Image s_crownImage = null!;
    private Label mScoreContent = null!;
    private Image s_lineImage = null!;
    private UiRect s_lineEffectImage = null!;
    private SceneObject flyDest = null!;
    private bool s_isOpenLineAni;
    private float s_targetProgress;
    private float s_changeValue;

    /// <summary>Where the line starts and where its three stars stand, measured from its end.</summary>
    public static IReadOnlyList<float> s_startPosArray { get; } = [-325, -200, -100, 0];

    /// <summary>How much of the line a score fills; null when the thresholds do not say.</summary>
    public static float? ProgressOf(int score, IReadOnlyList<int> thresholds)
    {
        for (int star = 0; star < Math.Min(CrownIndex, thresholds.Count); star++)
        {
            if (score >= thresholds[star])
                continue;
            // With thresholds 100, 200 and 400, a score of 150 is halfway between the first two
            // stars, at -150, which fills 175/325 or about 0.54 of the line. Below the first star
            // the share counts from 0.
            float share = Maths.Fraction(star == 0 ? 0 : thresholds[star - 1], thresholds[star], score);
            return ProgressAt(Maths.Mix(s_startPosArray[star], s_startPosArray[star + 1], share));
        }

        // A score past the third star fills the line. With fewer thresholds there is no telling,
        // and SetScoreAni keeps its former target.
        return thresholds.Count >= CrownIndex ? 1 : null;
    }

    private static float ProgressAt(float x) => Maths.Fraction(s_startPosArray[0], s_startPosArray[^1], x);

    private void FindLine()
    {
        s_lineImage = Part(LinePath + "Line (2)").Require<Image>();
        s_lineEffectImage = Part(LinePath + "Line (2)/effectImage").UiRect;
        s_starDataArray =
        [
            .. Enumerable.Range(1, 3).Select(star => $"{LinePath}Star0{star}/")
                .Select(star => new StarData(Part(star + "Img"), Part(star + "Content").Require<Label>())),
        ];
        flyDest = Part(Crown);
        s_crownImage = Part(Crown + "/Bg").Require<Image>();
        mScoreContent = Part(Crown + "/Content").Require<Label>();
    }

    /// <summary>
    /// The line lies exactly over the battle's plain score bar, which goes on counting beneath it, so what it hides of
    /// that bar is not drawn while it shows.
    /// </summary>
    private void LayOverScoreBar() => Scenes.FindFirst<ShootView>()?.scoreView?.LieUnder(Part("Line").Require<Image>());

    private void SetScoreAni()
    {
        s_targetProgress = ProgressOf(Data.currentScore, Data.starScoreArray) ?? s_targetProgress;
        // The gap is measured once, at the start, so the line moves at an even pace and closes any
        // gap in about half a second.
        s_changeValue = s_targetProgress - s_lineImage.FillAmount;
        s_isOpenLineAni = true;
        s_lineEffectImage.Owner.Active = s_targetProgress > GlowFrom;
    }

    private void AdvanceLine()
    {
        if (!s_isOpenLineAni)
            return;

        // This also holds when the target is at or below the present fill; SetScore then puts the
        // line straight on the target.
        if (s_lineImage.FillAmount >= s_targetProgress)
        {
            s_isOpenLineAni = false;
            // The score text, the crown and the final star states wait for the line to arrive, so
            // they do not run ahead of it.
            SetScore();
            SetStar();
            return;
        }

        float step = s_changeValue * s_lineAniSpeed * Clock.RealDelta;
        // Capping the step keeps the line from passing the target, and lets the test above succeed
        // on the next frame.
        FillLine(Math.Min(s_lineImage.FillAmount + step, s_targetProgress));
        // Finds the first star that has not been lit yet. Its position is at next + 1, because
        // entry 0 is the start of the line. At most one star is lit in a frame; SetStar settles
        // them all at the end.
        int next = Array.FindIndex(s_starDataArray, static star => star.isScoreMode);
        if (next >= 0 && s_lineImage.FillAmount >= ProgressAt(s_startPosArray[next + 1]))
            s_starDataArray[next].StarShow(false);
    }

    private void FillLine(float amount)
    {
        s_lineImage.FillAmount = amount;
        // The glow rides on the tip of the fill: at 0.5 the tip is at -162.5 and the glow at
        // -150.5.
        float tip = Maths.Mix(s_startPosArray[0], s_startPosArray[^1], amount);
        s_lineEffectImage.AnchoredPosition = new Vector2(tip + s_fixedOffset, 0);
    }

    private void SetScore()
    {
        int[] thresholds = Data.starScoreArray;
        // Shows the crown's threshold as the goal, or the last one there is when there are fewer
        // than four, or 0 when there are none.
        mScoreContent.Text = $"{Data.currentScore}/{thresholds.Take(CrownIndex + 1).LastOrDefault()}";
        FillLine(s_targetProgress);
        bool isCrowned = thresholds.Length > CrownIndex && Data.currentScore >= thresholds[CrownIndex];
        s_crownImage.Sprite = Data.crownSpriteArray[isCrowned ? 1 : 0];
    }

    private void SetStar()
    {
        // Zip stops at the shorter side, so the crown's threshold is passed over and a star
        // without a threshold stays as it was.
        foreach ((StarData star, int threshold) in s_starDataArray.Zip(Data.starScoreArray))
        {
            star.StarShow(Data.currentScore < threshold);
            star.SetContent(threshold.ToString());
        }
    }
}
