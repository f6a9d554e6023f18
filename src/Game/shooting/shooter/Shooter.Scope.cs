/*
 * Drives the scope camera's picture and what the player learns about the target under the
 * crosshair. BeginLooking starts a fresh zoom, AimObject advances it by one frame's time according
 * to what the aim meets, and EndLooking clears the name and the weak spot and restores the
 * starting field. SetLookTargetObject and ShowWeakSpot remember what they last showed, so repeated
 * calls with the same value do nothing. InitScopeCam and RollScopeLevel handle the picture's tilt
 * separately from the zoom.
 */
using Korvel;
using nimbrel;
using static Korvel.GlobalConstans;

// The scope: it narrows on a target that stays under the crosshair, names it and shows its weak spot.
public sealed partial class Shooter
{
    private const string s_scoreText = "Score {0}";
    /// <summary>
    /// Seconds for which the aim must keep meeting something before a target is named.
    /// </summary>
    private const float s_needLookTime = 1;
    private const float ZoomSeconds = 2;
    private const float LookReach = 10000;
    private const int ZoomTalentId = 2;

    /// <summary>The weapon whose scope picture starts tilted and rolls level.</summary>
    private const int RollingScopeWeapon = 39;

    private float s_lookTimer;
    private SetCameraFieldData? s_cameraFieldData;
    private TargetObject? s_lookAtTargetObject;
    private MeshView? s_meshRenderer;
    private bool CanRotation;
    private Quaternion startRotation = Quaternion.Identity;
    private float rotaDelta;

    public void UpdateScopeCam()
    {
        GamePredata tuning = GamePredata.Instance;
        scopeCam.Owner.LocalPosition = new Vector3(tuning.CrosshairTrans.position.XY, scopeCam.Owner.LocalPosition.Z);
        // The cast keeps the talent's share a fraction: level 2 of 5 mixes at 0.4. Without the
        // expedition or the talent the field is ScopeFOVMax.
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
        // AimObject calls this on each pass, so without this test the view would be told of the
        // same target again and again.
        if (target == s_lookAtTargetObject)
            return;
        s_lookAtTargetObject = target;
        BattleDataSource.Instance.lookObjectName = ScreenWords.InLanguage(target?.m_targetData.Describe ?? "");
        if (target is not null)
            BattleDataSource.Instance.lookObjectScore = string.Format(s_scoreText, target.m_targetData.Value);
        BattleDataSource.Announce(UIMessageContent.UpdateObjectName);
    }

    /// <summary>
    /// The share is twice the time passed, so 0.25 seconds is halfway and half a second is level.
    /// Aiming sets the share to 1 at once and ends the roll.
    /// </summary>
    private void RollScopeLevel()
    {
        if (!CanRotation || startRotation.IsIdentity)
            return;
        rotaDelta += Clock.Delta;
        CanRotation = Status != Shoot_Status.Aiming;
        scopeCam.Owner.LocalRotation =
            Quaternion.Mix(startRotation, Quaternion.Identity, CanRotation ? rotaDelta * 2 : 1);
    }

    private void BeginLooking() =>
        (s_lookTimer, s_cameraFieldData) =
            (0, new SetCameraFieldData(armCtrl.scopeFOVMin, armCtrl.scopeFOVMax, ZoomSeconds));

    /// <summary>
    /// If no look has begun there is no starting field, and the camera keeps the one it has.
    /// </summary>
    private void EndLooking()
    {
        SetLookTargetObject(null);
        ShowWeakSpot(null);
        scopeCam.FieldOfView = s_cameraFieldData?.startField ?? scopeCam.FieldOfView;
    }

    private void AimObject()
    {
        if (aimStatus is not (Aiming_Status.Aim_ZoomIn or Aiming_Status.Aim_End))
            return;

        // Walls are in the mask so that they block the look at a target behind them.
        Hit? seen = Physics.CastRay(new Ray(FirePoint, AimLine), LookReach, LayerMask.Of(Layers.JvJiao, Layers.Wall));
        // The timer is tested before this frame's time is added. With frames of 0.25 seconds, four
        // hits bring it to 1 and the fifth can name the target.
        TargetObject? looked = seen is { } hit && s_lookTimer >= s_needLookTime && !IsUnderGround(hit)
            && targetMgr.foundTarget(Round, hit.Collider) is { IsDead: false } target
            ? target
            : null;
        // Only a ray that meets nothing restarts the wait; a wall, or a change from one target to
        // another, does not.
        s_lookTimer = seen is null ? 0 : s_lookTimer + Clock.Delta;
        SetLookTargetObject(looked);
        // Without a target the time runs backwards, so the zoom retreats at the pace at which it
        // came instead of jumping back.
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
        Physics.CastRay(new Ray(FirePoint, AimLine), seen.Distance, LayerMask.Of(Layers.Ground)) is not null;

    private void ShowWeakSpot(MeshView? mark)
    {
        if (mark == s_meshRenderer)
            return;
        // The old mark is switched off before the field is overwritten, or it would stay visible.
        // A null mark only hides.
        s_meshRenderer?.Enabled = false;
        (s_meshRenderer = mark)?.Enabled = true;
    }

    /// <summary>One touch's zoom of the scope. The narrower it gets, the finer the aim.</summary>
    private sealed record SetCameraFieldData(float startField, float endField, float needLookTime)
    {
        private float s_timer;

        public float Update(float deltaTime)
        {
            // The clamp keeps a long look from storing up time that would delay the way back.
            s_timer = Math.Clamp(s_timer + deltaTime, 0, needLookTime);
            float field = Maths.Mix(startField, endField, s_timer / needLookTime);
            // The share compares the widths of the two views, not their angles. From 40 to 20
            // degrees, halfway gives a field of 30 and a share of about 0.74. The starting field
            // must be above zero, as its tangent is the divisor.
            AimController.ZoomShare = MathF.Tan(float.DegreesToRadians(field / 2))
                / MathF.Tan(float.DegreesToRadians(startField / 2));
            return field;
        }
    }
}
