using QV.Loader;
using QVCore;

/// <summary>
/// The root of a battle, placed at the level's stand. It makes the battle's panel and sets the battle going.
/// </summary>
public sealed class Shoot : Component
{
    public const string ReadyNotification = "sready";
    public const string CampaignPanelPath = "UnPack/ShootRootPanelCompared";

    private const string WalkClip = "CameraMoveShakeAni";

    public SceneObject mTranShooter = null!;
    public Camera uiCamera = null!;
    public ClipPlayer? cameraAni;
    public float aniSpeed = 1;
    public bool isPlayCameraAni = true;
    public Camera[] mAllCamera = [];

    private Vector3? standPosition;

    private Shooter Shooter => mTranShooter.Require<Shooter>();

    /// <summary>Makes the panel of the battle's mode.</summary>
    public void Init(BattleRules rules)
    {
        if (!Core.IsFilled)
            return;

        string path = rules.PanelPath;
        if (!Assets.Has(path))
            Log.Error($"The battle panel \"{path}\" has no template.");
        else if (Core.ResLoader.Load(path, null, ResCacheMode.Template) is SceneObject template)
            LoadFinished(template);
    }

    /// <summary>Making the panel also makes its mediator, which the notification then starts.</summary>
    public void LoadFinished(SceneObject o)
    {
        SceneObject panel = o.Instantiate();
        Canvas canvas = panel.Require<Canvas>();
        (canvas.Camera, canvas.Distance) = (uiCamera, 1);
        BaseShootView view = panel.Require<BaseShootView>();
        (view.mTransShooter, view.mShoot) = (mTranShooter, this);
        VantorFacade.Instance.SendNotification(ReadyNotification);
    }

    /// <summary>Walks the player to the end of a room; once there, the walk is over and the callback runs.</summary>
    public void WalkToTheEndOfRoom(SceneObject endPos, float moveSpeed, Action? callBack)
    {
        standPosition ??= Owner.Position;
        float seconds = moveSpeed > 0 ? Vector3.Distance(Owner.Position, endPos.Position) / moveSpeed : 0;
        Shooter.armCtrl?.OnPlayerMove(aniSpeed);
        if (isPlayCameraAni)
            cameraAni?.Play(WalkClip);
        Owner.MoveTo(endPos.Position, seconds).BoundTo(this).Then(() =>
        {
            OnMoveOver();
            callBack?.Invoke();
        });
    }

    /// <summary>Puts the player back where the battle began, which is where each room of the same hall begins.</summary>
    public void ReturnToStand()
    {
        if (standPosition is { } stand)
            Owner.Position = stand;
    }

    public void OnMoveOver()
    {
        cameraAni?.Stop(WalkClip);
        Shooter.armCtrl?.OnMoveOver();
        mTranShooter.LocalPosition = Vector3.Zero;
    }

    protected override void OnDisabled()
    {
        foreach (Camera camera in mAllCamera)
            camera.Target = null;
    }
}
