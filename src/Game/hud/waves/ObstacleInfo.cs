/*
 * Shows a cue before a battle, then the target's model, and runs the caller's job once the player
 * closes it. ShowObstacleCue loads the model, plays the cue clip and lets Exhibit place the model
 * when the clip is over. A press of btn goes to Close, which ends at once or, for a woman, first
 * flies a heart from her model to mTransPos. Both ways finish in End, where doJob is called.
 */
using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>Shows the player a target that may be shot, or one that must be spared, before a battle.</summary>
public sealed class ObstacleInfo : Component
{
    public const string TemplatePath = "UnPack/ObstacleCue";
    public const string HeartPath = "UnPack/ObstacleHeart";
    public const string SpareClip = "ObstacleCueAni";
    public const string ShootClip = "ObstacleCanAttackAni";
    public const string HeartShowClip = "HeartAniShow";
    public const string HeartGoneClip = "HearAniMiss";

    public ClipPlayer animation = null!;
    public Button btn = null!;
    public SceneObject heart3D = null!;

    /// <summary>Where the heart flies to.</summary>
    public SceneObject mTransPos = null!;

    /// <summary>Where the model stands.</summary>
    public SceneObject mTransPoint = null!;

    private SceneObject? go_Obstacle;
    private Action? OnComplete;
    private bool isWoman;

    public void ShowObstacleCue(string name, TargetController? targetCtrl, Action? doJob)
    {
        if (!targetCtrl.Exists())
            return;

        (OnComplete, isWoman) = (doJob, targetCtrl.TcType == TargetController.ObstacleType.Woman);
        // A woman is loaded as Woman_Warrior whatever name was passed; other targets go by their
        // own name.
        if (Assets.Load<SceneObject>("Prefabs/Obstacle/" + (isWoman ? "Woman_Warrior" : name)) is not { } template)
        {
            Log.Info("LoadObstacleModel:name=" + name);
            return;
        }

        SceneObject model = go_Obstacle = template.Instantiate();
        model.Active = false;
        Core.Sound.Play(UI_TURN_OUT);
        // The model stays inactive until the cue's clip has run. A prompt type without a clip
        // gives a wait of 0.
        CallAfter(PlayCue(targetCtrl.promptType)?.Length ?? 0, () => Exhibit(model));
    }

    protected override void OnCreate() => btn.Clicked += Close;

    private ClipState? PlayCue(TargetController.TargetPromptType prompt) => prompt switch
    {
        TargetController.TargetPromptType.ForbidAttack => animation.Replay(SpareClip),
        TargetController.TargetPromptType.CanAttack => animation.Replay(ShootClip),
        _ => null,
    };

    /// <summary>The model stands on the cue's canvas, at the cue's scale, turned as the targets of the field are.</summary>
    private void Exhibit(SceneObject model)
    {
        model.SetParent(mTransPoint);
        model.SetLayerOfTree(mTransPoint.Layer);
        (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
        // The rotation is copied from the field's transTarget; with no BaseShootView on the
        // parent, the model keeps its own.
        model.Rotation = Owner.Parent?.Get<BaseShootView>()?.transTarget.Rotation ?? model.Rotation;
        model.Active = true;
        Core.Sound.Play(UI_BUTTON);
    }

    private void Close()
    {
        if (!isWoman || go_Obstacle?.Children is not [var chest, ..])
        {
            End();
            return;
        }

        // A second press during the flight would send up another heart and reach End twice.
        btn.Interactable = false;
        SceneObject heart = heart3D.Instantiate(Owner);
        (heart.Position, heart.Rotation) = (chest.Position, chest.Rotation);
        heart.LocalScale = Vector3.Zero;
        ClipPlayer clips = heart.Require<ClipPlayer>();
        Core.Sound.Play(SE_SCORE_SHOW);
        // The heart holds still for its show clip and half a second more: a clip of 1 s puts the
        // flight from 1.5 s to 1.8 s.
        float wait = (clips.Replay(HeartShowClip)?.Length ?? 0) + 0.5f;
        heart.ScaleTo(1, 0.3f).After(wait);
        heart.MoveTo(mTransPos.Position, 0.3f).After(wait).Then(() =>
        {
            Core.Sound.Play(SE_RESULT_TROPHY);
            clips.PlayThrough(HeartGoneClip).Then(End).Then(() => heart.Destroy());
        });
    }

    private void End()
    {
        // The model is instantiated without a parent, so it is destroyed by name here and not left
        // to the owner.
        go_Obstacle?.Destroy();
        Owner.Destroy();
        OnComplete?.Invoke();
    }
}
