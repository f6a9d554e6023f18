using nimbrel;
using QVCore;

/// <summary>Asks for a rating in the store at a few fixed levels, and then goes on into the level.</summary>
public sealed class ToEvaluate : Component
{
    public const string EnterClip = "EvaluationOfpromptAniNew";
    public const string StoreLink = RatingAnswer.StoreLink;

    public static readonly int[] popUplevels = RatingAnswer.popUplevels;

    public Label inviteLanguage = null!;
    public Button? btn_go;
    public Button? btn_later;
    public ClipPlayer mAni = null!;

    /// <summary>The stage cell to enter afterwards, if any.</summary>
    public ChallengeItem? item;

    /// <summary>The level whose entry popup opens afterwards; 0 for none.</summary>
    public int level;

    /// <summary>The map's side buttons, hidden while the prompt stands over them, as under a result.</summary>
    private SceneObject? hiddenSides;

    public void OnClickGo()
    {
        RatingAnswer.OpenStore();
        Global.assessmentLevel = -1;
        // The player comes back from the store to a word of thanks, so the press has an answer in the game too.
        Global.TipOfNoEnoughCoin().TipsOfDIY(MultipleLanguagesInfo.PopupTexts(SystemLanguages.Current).acknowledgments);
        Answer(goahead: true);
    }

    public void OnClickLater()
    {
        RatingAnswer.Later();
        Answer(goahead: false);
    }

    public void OnChoise(int level) => LevelEntry.OpenPopupLater(level, worker, 0.8f);

    public void OnClose() => Owner.Destroy();

    /// <summary>Starts the chosen stage, as the lobby's worker does.</summary>
    public void worker(StageWrapperData wraperData) => LevelEntry.Start(wraperData);

    protected override void OnCreate()
    {
        mAni.Play(EnterClip);
        btn_go?.Clicked += OnClickGo;
        btn_later?.Clicked += OnClickLater;
        if (Scenes.FindFirst<GameView>()?.bGView.sides is { Active: true } sides)
            (hiddenSides = sides).Active = false;
    }

    protected override void OnTeardown()
    {
        if (hiddenSides.Exists())
            hiddenSides.Active = true;
    }

    private void Answer(bool goahead) => RatingAnswer.Finish(this, item, level, goahead, worker);
}
