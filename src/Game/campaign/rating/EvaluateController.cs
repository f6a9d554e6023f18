/*
 * Asks for a rating and reports the answer through two callbacks, keeping no record of it.
 * DoEvaluate makes the prompt from a template and calls Show, which stores the callbacks, starts
 * the enter clip and hides the banner. Either button then runs its callback, the go button after
 * opening the store, and ends in CloseUI, which destroys the prompt and brings the banner back.
 */
using nimbrel;
using QVCore;

/// <summary>The rating prompt of the dungeon and combat screens, which hands each answer to its opener.</summary>
public sealed class EvaluateController : Component
{
    public delegate void OnClicked();

    public const int mEvaluateLanguageID = 20000;
    public const string mPrefabName = "UnPack/Dungeon/EvaluationOfPrompt";
    public const string mPrefabName_h = "UnPack/DungeonPorTrait/EvaluationOfPrompt";
    public const string EnterClip = "EvaluationOfpromptAniNew";
    public const string EnterClipVertical = "EvaluationOfpromptAniNewVertical";

    public static readonly int[] mPopUplevels = [6, 24, 49];

    public Label inviteLanguage = null!;
    public Label later = null!;
    public Label rateIt = null!;
    public Button btn_go = null!;
    public Button btn_later = null!;
    public ClipPlayer mAni = null!;

    private OnClicked? clickYes;
    private OnClicked? clickNo;

    /// <summary>Opens the prompt at the scene's root; false when its template, or its prompt, is missing.</summary>
    public static bool DoEvaluate(OnClicked? cbYes, OnClicked? cbNo)
    {
        // Either touch flag selects the mPrefabName_h template; the enter clip is chosen
        // separately in Show, from UIManager.isHorizontalVersion.
        string path = ContrastTest.touchBtnShoot || ContrastTest.hengTouchBtnShoot ? mPrefabName_h : mPrefabName;
        if (Assets.Load<SceneObject>(path)?.Instantiate() is not { } made)
            return false;
        if (made.Get<EvaluateController>() is not { } prompt)
        {
            // The copy has already been made by now, so it is removed before failure is reported.
            made.Destroy();
            return false;
        }

        prompt.Show(cbYes, cbNo);
        return true;
    }

    public static bool IsEvaluateLv(int curLv) => curLv == 1;

    public void Show(OnClicked? cbYes, OnClicked? cbNo)
    {
        (clickYes, clickNo) = (cbYes, cbNo);
        mAni.Play(UIManager.isHorizontalVersion ? EnterClip : EnterClipVertical);
        AdManager.instance?.SetBannerVisible(false);
    }

    public void OnClickGo()
    {
        RatingAnswer.OpenStore();
        // Has to run before CloseUI, which clears both callbacks.
        clickYes?.Invoke();
        CloseUI();
    }

    public void OnClickLater()
    {
        clickNo?.Invoke();
        CloseUI();
    }

    /// <summary>
    /// Called directly, this closes the prompt without running either callback.
    /// </summary>
    public void CloseUI()
    {
        Owner.Destroy();
        (clickYes, clickNo) = (null, null);
        AdManager.instance?.SetBannerVisible(true);
    }

    protected override void OnCreate()
    {
        btn_go.Clicked += OnClickGo;
        btn_later.Clicked += OnClickLater;
    }
}
