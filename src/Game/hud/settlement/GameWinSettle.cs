using Korvel;
using QV.Data;
using QVCore;

/// <summary>The panel of a won level. Its clip's events light the stars and count the coins.</summary>
public sealed class GameWinSettle : MedalSettlement
{
    public const int DecorationsPerStar = 3;

    /// <summary>The child of a star that plays as it lights.</summary>
    public const string BurstName = "Burst";

    private const float MusicDelay = 1;
    private const float LastLook = 0.3f;
    private const float BulletCountSeconds = 1.5f;

    /// <summary>How long the coins count, by the number of stars.</summary>
    private static readonly float[] CountSeconds = [0, 0.14f, 0.78f, 0.87f];

    public SceneObject star_1 = null!;
    public SceneObject star_2 = null!;
    public SceneObject star_3 = null!;

    /// <summary>The bursts ("Burst") that the stars light with, in the stars' order.</summary>
    public ClipPlayer burst_1 = null!;

    /// <inheritdoc cref="burst_1" />
    public ClipPlayer burst_2 = null!;

    /// <inheritdoc cref="burst_1" />
    public ClipPlayer burst_3 = null!;
    public Label currScore = null!;
    public Label acquireDollars = null!;

    /// <summary>The jolt of each star that lights.</summary>
    public ClipPlayer ani = null!;

    /// <summary>The stars' decorations, in the stars' order.</summary>
    public List<SceneObject> list = [];

    public Label score = null!;

    /// <summary>Its first child holds the count.</summary>
    public SceneObject m_residueBullets = null!;

    protected override Label CoinCounter => acquireDollars;

    private int Stars =>
        param_.phase switch { ShootPhase.Copper => 1, ShootPhase.Silver => 2, ShootPhase.Gold => 3, _ => 0 };

    public void SettleAniPlay(PlayerShootParam param, Action callBack)
    {
        Begin(param, callBack);
        if (param.winLose == WinOrLose.Lose)
        {
            Leave();
            return;
        }

        (acquireDollars.Text, currScore.Text) = ("0", param.score.ToString());
        fx.Instantiate();
        PlaySound(GlobalConstans.SE_RESULT_WIN);
        Later(MusicDelay, () => Core.Sound.PlayBGM(BGMusic.LobbyMusic, loop: true));
        (star_1.Active, star_2.Active, star_3.Active) = (Stars >= 1, Stars >= 2, Stars >= 3);
        SetActiveStar(Stars * DecorationsPerStar);
        Later(Require<ClipPlayer>().Replay()!.Length, () => Later(OnDouble(param.goldItemRate) + LastLook, Leave));
    }

    public void OnSettleStart() => PlaySound(GlobalConstans.SE_SETTLE_START);

    public void OnScoreShow() => PlaySound(GlobalConstans.SE_SCORE_SHOW);

    public void SettleAniEventCopper() => PlayAni(Stars >= 1, burst_1);

    public void SettleAniEventSilver() => PlayAni(Stars >= 2, burst_2);

    public void SettleAniEventGlod() => PlayAni(Stars >= 3, burst_3);

    public void PlayFigureAni()
    {
        OnScoreShow();
        PayMedal();
        acquireDollars.Count(0, dollar, seconds: CountSeconds[Stars]);
        if (param_.residueBullets > 0)
            CallAfter(0, CountBulletsDown);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        score.Text = ScoreCaption;
    }

    private void SetActiveStar(int index)
    {
        foreach (SceneObject decoration in list.Take(index))
            decoration.Active = true;
    }

    private void PlayAni(bool isPlay, ClipPlayer burst)
    {
        if (!isPlay)
            return;
        ani.Replay();
        burst.Replay();
        PlaySound(GlobalConstans.SE_STAR);
    }

    private void CountBulletsDown()
    {
        Label count = m_residueBullets.Children[0].Require<Label>();
        (m_residueBullets.Active, count.Text) = (true, $"x{param_.residueBullets}");
        Tweens.Value(param_.residueBullets, 0, BulletCountSeconds, left => count.Text = $"x{(int)left}").BoundTo(this);
    }
}
