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

    private Shooter Shooter => mTranShooter.Require<Shooter>();

    /// <summary>Makes the panel of the battle's mode.</summary>
    public void Init(BattleRules rules)
    {
        if (!Core.IsFilled)
            return;

        string path = rules.PanelPath;
        if (!Assets.Has(path))
            Unbuilt.Report($"the battle panel \"{path}\"");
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

    /// <summary>Walks the player to the next room, whose fade calls back.</summary>
    public void WalkToTheEndOfRoom(SceneObject endPos, float moveSpeed, Action? callBack)
    {
        Owner.MoveTo(endPos.Position, Vector3.Distance(Owner.Position, endPos.Position) / moveSpeed);
        Shooter.armCtrl?.OnPlayerMove(aniSpeed);
        if (isPlayCameraAni)
            cameraAni?.Play(WalkClip);
        if (callBack is not null)
            Unbuilt.Report("the combat mode's change of room");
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
