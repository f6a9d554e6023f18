using Korvel;
using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>
/// What the shooter sees through: the eye that zooms in as the weapon comes up, and the scope that narrows on a target
/// that stays under the crosshair, names it and shows its weak spot.
/// </summary>
public sealed class Sight(Shooter shooter)
{
    private const string s_scoreText = "Score {0}";
    private const float s_needLookTime = 1;
    private const float ZoomSeconds = 2;
    private const float LookReach = 10000;
    private const int ZoomTalentId = 2;

    /// <summary>The weapon whose scope picture starts tilted and rolls level.</summary>
    private const int RollingScopeWeapon = 39;

    /// <summary>A jerk of more than this, in screen units, makes the shooter catch their breath.</summary>
    private const float BreathJerk = 8;

    /// <summary>
    /// The score line of each value seen so far: a target crossing the aim is shown many times in a battle, and its
    /// line is made only the first time.
    /// </summary>
    private static readonly Dictionary<int, string> scoreTexts = [];

    /// <summary>What the aim names a target by: its focus zones, unless a wall stands before them.</summary>
    public static readonly LayerMask Looked = LayerMask.Of(Layers.JvJiao, Layers.Wall);

    private Routine? zoomInCameraCor;
    private Routine? cameraZoomInCor;
    private bool shouldPlayBreathSound = true;
    private float s_lookTimer;

    /// <summary>How long the weapon has been up in this touch.</summary>
    private float s_upTimer;
    private SetCameraFieldData? s_cameraFieldData;
    private TargetObject? s_lookAtTargetObject;
    private MeshView? s_meshRenderer;
    private Quaternion startRotation = Quaternion.Identity;
    private float rotaDelta;

    /// <summary>Lets the tilted scope of its weapon roll level as the weapon comes up.</summary>
    public bool CanRotation { get; set; }

    public Vector3 LastDragging { get; private set; }

    private Camera scopeCam => shooter.scopeCam;

    public void UpdateScopeCam()
    {
        GamePredata tuning = GamePredata.Instance;
        scopeCam.Owner.LocalPosition = new Vector3(tuning.CrosshairTrans.position.XY, scopeCam.Owner.LocalPosition.Z);
        scopeCam.FieldOfView = ContrastTest.AddDungeonExpedition
            && DataManager.Tables.GetTalentByID(ZoomTalentId) is { } talent
            ? Maths.Mix(
                tuning.ScopeFOVMin,
                tuning.ScopeFOVMax,
                (float)Player.instance.GetTalentSkills(talent.ID) / talent.maxLevel)
            : tuning.ScopeFOVMax;
    }

    public void InitScopeCam(int weaponId)
    {
        scopeCam.Owner.LocalRotation = startRotation = weaponId == RollingScopeWeapon
            ? Quaternion.About(Vector3.Forward, -1) * Quaternion.About(Vector3.Right, -5)
            : Quaternion.Identity;
        (CanRotation, rotaDelta) = (false, 0);
    }

    public void SetLookTargetObject(TargetObject? target)
    {
        if (target == s_lookAtTargetObject)
            return;
        s_lookAtTargetObject = target;
        BattleDataSource.Instance.lookObjectName = ScreenWords.InLanguage(target?.m_targetData.Describe ?? "");
        if (target is not null)
            BattleDataSource.Instance.lookObjectScore = ScoreText(target.m_targetData.Value);
        BattleDataSource.Announce(UIMessageContent.UpdateObjectName);
    }

    private static string ScoreText(int score)
    {
        if (!scoreTexts.TryGetValue(score, out string? text))
            scoreTexts[score] = text = string.Format(s_scoreText, score);
        return text;
    }

    public void RollScopeLevel()
    {
        if (!CanRotation || startRotation.IsIdentity)
            return;
        rotaDelta += Clock.Delta;
        CanRotation = shooter.Status != Shooter.Shoot_Status.Aiming;
        scopeCam.Owner.LocalRotation =
            Quaternion.Mix(startRotation, Quaternion.Identity, CanRotation ? rotaDelta * 2 : 1);
    }

    public void BeginLooking() =>
        (s_lookTimer, s_upTimer, s_cameraFieldData) =
            (0, 0, new SetCameraFieldData(shooter.armCtrl.scopeFOVMin, shooter.armCtrl.scopeFOVMax, ZoomSeconds));

    public void EndLooking()
    {
        SetLookTargetObject(null);
        ShowWeakSpot(null);
        scopeCam.FieldOfView = s_cameraFieldData?.startField ?? scopeCam.FieldOfView;
    }

    public void AimObject()
    {
        if (shooter.aimStatus is not (Shooter.Aiming_Status.Aim_ZoomIn or Shooter.Aiming_Status.Aim_End))
            return;

        Hit? seen = Physics.CastRay(new Ray(shooter.FirePoint, shooter.AimLine), LookReach, Looked);
        TargetObject? under = seen is { } hit && !IsUnderGround(hit)
            && shooter.targetMgr.foundTarget(shooter.Round, hit.Collider) is { IsDead: false } target
            ? target
            : null;
        // The scope narrows on what the aim has rested on; the name needs only the weapon to have settled, since a
        // target that swings or walks through the crosshair never rests under it.
        TargetObject? looked = s_lookTimer >= s_needLookTime ? under : null;
        s_lookTimer = seen is null ? 0 : s_lookTimer + Clock.Delta;
        s_upTimer += Clock.Delta;
        SetLookTargetObject(s_upTimer >= s_needLookTime ? under : null);
        scopeCam.FieldOfView = s_cameraFieldData?.Update(looked is null ? -Clock.Delta : Clock.Delta)
            ?? scopeCam.FieldOfView;
        if (GlobalConstans.HasVulnerability)
            ShowWeakSpot(looked?.targetCtrl?.heart);
    }

    /// <summary>
    /// Whether the ground hides what the aim meets: a creature that lies down sinks part of its body, and its focus,
    /// into the ground, and a shot there goes into the ground.
    /// </summary>
    private bool IsUnderGround(Hit seen) =>
        Physics.CastRay(new Ray(shooter.FirePoint, shooter.AimLine), seen.Distance, LayerMask.Of(Layers.Ground))
            is not null;

    private void ShowWeakSpot(MeshView? mark)
    {
        if (mark == s_meshRenderer)
            return;
        s_meshRenderer?.Enabled = false;
        (s_meshRenderer = mark)?.Enabled = true;
    }

    /// <summary>The eye zooms in after a delay; a weapon that comes up with it is up once the zoom starts.</summary>
    public void ZoomAfter(float delay, float seconds, bool comesUp) =>
        zoomInCameraCor = shooter.StartRoutine(Shooter.After(delay, () => ZoomInCamera(seconds, comesUp)));

    /// <summary>A draw called off before the zoom began begins none.</summary>
    public void CancelZoom() => zoomInCameraCor?.Stop();

    /// <summary>The zoom under way stops where it is, for the pose to be reset.</summary>
    public void StopZoom() => cameraZoomInCor?.Stop();

    /// <summary>The aim follows the finger; a jerk makes the shooter catch their breath if the weapon lets them.</summary>
    public void Steer(Vector3 pos, bool catchesBreath)
    {
        if (catchesBreath && shouldPlayBreathSound && Vector3.Distance(LastDragging, pos) > BreathJerk)
        {
            Core.Sound.Play(SE_READYBREATH);
            shouldPlayBreathSound = false;
        }

        LastDragging = pos;
    }

    private void ZoomInCamera(float durShootPrepare, bool comesUp)
    {
        if (comesUp)
            shooter.SetStatusAim();
        if (shooter.aimStatus == Shooter.Aiming_Status.Aim_Start)
            shooter.aimStatus = Shooter.Aiming_Status.Aim_ZoomIn;
        cameraZoomInCor = shooter.StartRoutine(CameraZoomIn(durShootPrepare));
        shooter.PlayBowAnimation(Bow_Anim.shake);
    }

    private IEnumerator<Wait> CameraZoomIn(float time)
    {
        GamePredata tuning = GamePredata.Instance;
        yield return Wait.Seconds(tuning.ShootingFocusDelay);
        for (float left = time; ; left -= Clock.Delta)
        {
            float share = left > 0 ? MathF.Sqrt(1 - left * left / (time * time)) : 1;
            shooter.gunCamera.FieldOfView = Maths.Mix(shooter.original_gun_fov, tuning.EyeCamReadyFOV, share);
            shooter.eyeCamera.Owner.LocalPosition = Vector3.Forward * tuning.EyeCamReadyPosZ * share;
            if (left <= 0)
                break;
            yield return Wait.NextFrame;
        }

        shooter.armCtrl.ModifyEyeCameraCullMask();
        BowPulled();
        shooter.aimStatus = Shooter.Aiming_Status.Aim_End;
    }

    private void BowPulled()
    {
        if (shooter.Status != Shooter.Shoot_Status.Aiming)
            return;
        shouldPlayBreathSound = true;
        shooter.aimCtrl.OnAim();
        Core.Sound.Play(SE_BINGOLINE);
    }

    /// <summary>One touch's zoom of the scope. The narrower it gets, the finer the aim.</summary>
    private sealed record SetCameraFieldData(float startField, float endField, float needLookTime)
    {
        private float s_timer;

        public float Update(float deltaTime)
        {
            s_timer = Math.Clamp(s_timer + deltaTime, 0, needLookTime);
            float field = Maths.Mix(startField, endField, s_timer / needLookTime);
            AimController.ZoomShare = MathF.Tan(float.DegreesToRadians(field / 2))
                / MathF.Tan(float.DegreesToRadians(startField / 2));
            return field;
        }
    }
}
