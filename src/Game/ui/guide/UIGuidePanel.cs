using Korvel;
using nimbrel;
using QV.Sound;
using QV.Util;
using QVCore;

/// <summary>The battle that a guide speaks in.</summary>
public interface IGuidedBattle
{
    int LevelId { get; }

    /// <summary>Where the marker of the last speech flies to, if anywhere.</summary>
    SceneObject? HeartTarget { get; }

    void DoFlyHeartAni(SceneObject go, SceneObject endTrans, float time, Action? callback);
}

/// <summary>A guide whose words type themselves out. The player cannot shoot until the speech is closed.</summary>
public sealed class UIGuidePanel : Component
{
    public const string TemplatePath = "UnPack/Guide";
    public const string CharacterPath = "Prefabs/Obstacle/Woman_Warrior 1";
    public const string EnterClip = "Guide_Animation";

    private const int FirstLevel = 1;
    private const int LastSpeechOfFirstLevel = 2;
    private const int MarkerSpeech = 3;

    /// <summary>How far, in the canvas's units, the marker stands clear of the last character.</summary>
    private const float MarkerGap = 4;

    public Label words = null!;
    public string MWords = "";
    public Button btnClose = null!;
    public SceneObject goFingerGuide = null!;
    public SceneObject heart = null!;
    public Image heartImg = null!;
    public Sprite heartSprite = null!;
    public Sprite targetSprite = null!;
    public ClipPlayer mAni = null!;

    /// <summary>In characters a second.</summary>
    public float Speed = 20;

    public Action? OnCloseGuidePanel;

    private int wordOrder = -1;
    private IGuidedBattle? view;
    private Action? done;
    private SceneObject? go;

    public void OnInit(int order, IGuidedBattle battle, Action? callback)
    {
        DragProcessor.IsActivated = false;
        (wordOrder, view, done) = (order, battle, callback);
        go = Core.ResLoader.Instantiate(CharacterPath);
        go.Get<GuideModelCtrl>()?.SetModelState(order);
    }

    /// <summary>
    /// The world position of the middle of a character of a laid-out text, or of the text's origin for a first
    /// character, one beyond the text or one that is not drawn. The layout is in the canvas's own units, so no scale of
    /// the canvas comes between.
    /// </summary>
    public static Vector3 GetPosAtText(Label text, int charIndex)
    {
        Vector2 point = charIndex > 0 && text.CharacterArea(charIndex) is { } area ? area.Centre : Vector2.Zero;
        return text.Owner.PointToWorld(new Vector3(point, 0));
    }

    public void AnimationEvent(string sound) => Core.Sound.Play(sound);

    public void SetWordsContent(int order) => MWords = order is >= 1 and <= MarkerSpeech ? "" : MWords;

    public void OnClose()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        btnClose.Owner.Active = false;
        try
        {
            HandBack(view!);
        }
        catch (Exception error)
        {
            DragProcessor.IsActivated = true;
            Complete();
            Log.Error("guide exist error=UIGuidePanel:OnClose" + error.Message);
        }
    }

    protected override void OnCreate()
    {
        heart.Active = btnClose.Owner.Active = goFingerGuide.Active = false;
        heartImg.Sprite = UIManager.isNewCrownSettle ? targetSprite : heartSprite;
        words.Text = "";
        btnClose.Clicked += OnClose;
    }

    protected override void OnStart() => StartRoutine(Speak());

    protected override void OnDisabled() => Core.Sound.Stop(GlobalConstans.SE_TYPEWRITEING, MuteType.SoundEff);

    private IEnumerator<Wait> Speak()
    {
        yield return Wait.Seconds(mAni.Play(EnterClip)?.Length ?? 0);

        // Arabic letters change shape with their neighbours, so that text comes whole.
        if (SystemLanguages.Current != SystemLanguage.Arabic)
        {
            Core.Sound.Play(GlobalConstans.SE_TYPEWRITEING, loop: true);
            for (float Timer = 0; Speed * Timer < MWords.Length; Timer += Clock.PhysicsDelta)
            {
                words.Text = MWords[..(int)(Speed * Timer)];
                yield return Wait.PhysicsStep;
            }

            Core.Sound.Stop(GlobalConstans.SE_TYPEWRITEING, MuteType.SoundEff);
        }

        words.Text = MWords;
        if (wordOrder == MarkerSpeech)
            PlaceMarker();
        goFingerGuide.Active = btnClose.Owner.Active = true;
    }

    /// <summary>The marker stands just after the last character, and outlives the panel as it flies off.</summary>
    private void PlaceMarker()
    {
        if (Owner.Parent is { } parent)
            heart.SetParentInPlace(parent);
        int last = MWords.Length - 1;
        float halfWidth = (words.CharacterArea(last)?.Width ?? 0) / 2;
        float clearance = halfWidth + MarkerGap + heart.UiRect.Width / 2;
        Vector3 centre = GetPosAtText(words, last) + words.Owner.Right * (clearance * words.Owner.WorldScale.X);
        heart.Position += centre - heart.PointToWorld(new Vector3(heart.UiRect.Area.Centre, 0));
        heart.Active = true;
    }

    private void HandBack(IGuidedBattle battle)
    {
        if (battle.LevelId != FirstLevel || wordOrder == LastSpeechOfFirstLevel)
        {
            Player.instance.SetGuideInfo(battle.LevelId);
            DragProcessor.IsActivated = true;
        }

        if (battle.LevelId == FirstLevel || wordOrder != MarkerSpeech || battle.HeartTarget is not { } target)
        {
            Complete();
            return;
        }

        Core.Sound.Play(GlobalConstans.SE_RESULT_TROPHY);
        heart.LocalScale = Vector3.Zero;
        heart.ScaleTo(1.3f, 0.3f).Then(() => CallAfter(0.2f, () => battle.DoFlyHeartAni(heart, target, 0.5f, () =>
        {
            Core.Sound.Play(GlobalConstans.SE_BINGOBOARD);
            heart.ScaleTo(1, 0.2f).Then(heart.Destroy).Then(Complete);
        })));
    }

    private void Complete()
    {
        OnCloseGuidePanel?.Invoke();
        Owner.Active = false;
        go?.Destroy();
        done?.Invoke();
    }
}
