/*
 * Takes a rating in steps and then sends the player on into a level. The star buttons only set
 * selectIndex; btn_rate turns that choice into the feedback view, and btn_RateOnStore or the
 * background gives the final answer. Each answer settles Global.assessmentLevel, the level of the
 * next ask or -1 for none, and ends in RatingAnswer.Finish. That enters item if it exists, or else
 * opens the popup for level, so the opener has to set one of them before the player answers if
 * play is to go on.
 */
using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// The rating prompt of five stars: five sends the player to the store, fewer thank them; the background postpones
/// after five stars, and after fewer never asks again.
/// </summary>
public sealed class EvaluationPanel : Component
{
    public const string TemplatePath = "NEW_Prefabs/EvaluationPopUp";
    public const string EnterClip = "EvaluationAniNew";
    public const string FeedbackClip = "EvaluationFeedbackAni";
    public const string HintClip = "ClickHintAni";
    public const int AllStars = 5;

    public static readonly int[] popUplevels = RatingAnswer.popUplevels;

    public Button btn_rate = null!;
    public Button btn_bg = null!;
    public Button btn_RateOnStore = null!;
    public SceneObject node_star_btn = null!;
    public SceneObject node_star_img = null!;
    /// <summary>
    /// Must follow the numbers in the star buttons' names, since OnSelectStar compares these
    /// indexes with the number it parses.
    /// </summary>
    public List<Image> imgStarList = [];
    public Label feedback_text = null!;
    public Label btn_text = null!;
    public Label inviteTxt = null!;
    public Label rateTxt = null!;
    public SceneObject text = null!;
    public SceneObject arrow = null!;
    public Sprite? btn_red;
    public Sprite? btn_gray;
    public ClipPlayer ani = null!;
    public SceneObject feedBack = null!;
    public ClipPlayer hintAni = null!;

    /// <summary>The stage cell to enter afterwards, if any.</summary>
    public ChallengeItem? item;

    /// <summary>The level whose entry popup opens afterwards; 0 for none.</summary>
    public int level;

    /// <summary>The stars chosen; 0 for none.</summary>
    public int selectIndex { get; private set; }

    public List<Button> btnStarList { get; } = [];

    public LanguageInfoNewVersion languageInfo { get; private set; } = MultipleLanguagesInfo.PopupTexts(SystemLanguages.Current);

    /// <summary>A star button's name is its place, from "0".</summary>
    public void OnSelectStar(Button star)
    {
        hintAni.Owner.Active = false;
        btn_rate.Owner.Get<Image>()?.Sprite = btn_red;
        // A star named "3" gives place 3 and selectIndex 4, and lights images 0 to 3. A name that
        // is not a whole number throws.
        int place = int.Parse(star.Owner.Name, CultureInfo.InvariantCulture);
        selectIndex = place + 1;
        foreach ((int index, Image image) in imgStarList.Index())
            image.Owner.Active = index <= place;
    }

    public void OnClickRate() => SetRateOnStoreInfo();

    public void SetRateOnStoreInfo()
    {
        // Both are hidden first because an earlier press may have left one of them showing for a
        // different choice.
        text.Active = arrow.Active = false;
        btn_text.Text = languageInfo.rateOnStore;
        bool isAll = selectIndex == AllStars;
        feedback_text.Text = isAll ? languageInfo.goStore : languageInfo.acknowledgments;
        (isAll ? text : arrow).Active = true;
        // With no star chosen, the press only brings up the hint and the feedback view is not
        // opened. A hint clip already running is left alone, so repeated presses do not restart
        // it.
        if (selectIndex == 0)
        {
            hintAni.Owner.Active = true;
            if (!hintAni.IsPlaying(HintClip))
                hintAni.Play(HintClip);
            return;
        }

        feedBack.Active = true;
        ani.Replay(FeedbackClip);
    }

    public void RateOnStore()
    {
        if (selectIndex == AllStars)
        {
            JumpGooglePlay();
            return;
        }

        // Since -1 is not in popUplevels, RatingAnswer.Later leaves it unchanged from then on.
        Global.assessmentLevel = -1;
        Finish(goahead: false);
    }

    public void JumpGooglePlay()
    {
        RatingAnswer.OpenStore();
        Global.assessmentLevel = -1;
        Finish(goahead: true);
    }

    /// <summary>
    /// A press with no star chosen goes the same way as one to four stars: selectIndex 0 is not
    /// AllStars, so the ask level becomes -1.
    /// </summary>
    public void OnClickBtnBg()
    {
        if (selectIndex == AllStars)
        {
            OnLater();
            return;
        }

        Global.assessmentLevel = -1;
        Finish(goahead: false);
    }

    /// <summary>
    /// Moves the ask level one step along popUplevels, for example from 7 to 25, or from 100 to -1.
    /// </summary>
    public void OnLater()
    {
        RatingAnswer.Later();
        Finish(goahead: false);
    }

    public void HintOnClick(bool isHint) => hintAni.Owner.Active = isHint;

    public void OnChoise(int level) => LevelEntry.OpenPopupLater(level, worker, 0.8f);

    public void OnClose() => Owner.Destroy();

    /// <summary>Starts the stage with the items of the battle before, as the player left them.</summary>
    public void worker(StageWrapperData wraperData) =>
        LevelEntry.Start(new StageWrapperData(wraperData.challengeData)
        {
            stageID = wraperData.stageID,
            levelItemList = Core.Proxy.param.levelItemIDList,
        });

    public void SetTheLanguage() => languageInfo = MultipleLanguagesInfo.PopupTexts(SystemLanguages.Current);

    protected override void OnCreate()
    {
        btnStarList.AddRange(node_star_btn.Children.Select(star => star.Require<Button>()));
        // Has to come before the labels below, which take their texts from languageInfo.
        SetTheLanguage();
        btn_rate.Owner.Get<Image>()?.Sprite = btn_gray;
        inviteTxt.Text = languageInfo.inviteLanguage;
        rateTxt.Text = languageInfo.toEvaluate;
        foreach (Image image in imgStarList)
            image.Owner.Active = false;
        ani.Play(EnterClip);
        btn_rate.Clicked += OnClickRate;
        btn_RateOnStore.Clicked += RateOnStore;
        btn_bg.Clicked += OnClickBtnBg;
        foreach (Button star in btnStarList)
            star.Clicked += () => OnSelectStar(star);
    }

    /// <summary>
    /// Hands worker on for a popup that may outlive this panel, which RatingAnswer.Finish destroys;
    /// worker reads no state of the panel, so it does not depend on it.
    /// </summary>
    private void Finish(bool goahead) => RatingAnswer.Finish(this, item, level, goahead, worker);
}
