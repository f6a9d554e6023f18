using System.Globalization;
using nimbrel;

/// <summary>
/// Arithmetic on fields of view, and the level camera editor: on a battle's root it flies the stand over the level by
/// held keys (W, S, A, D fly, the arrows turn, Tab shows and hides its panel, Q pauses), keeps the eye at its height above the ground, and saves the stand, its
/// turn and pitch, the field of view and the shadow height into the level's sources. The game never places it; the
/// developer's camera tool does.
/// </summary>
public sealed class CameraMoveController : Component
{
    public const string PanelPath = "Tools/CameraPanel";

    /// <summary>Said when a field of view that is no whole number is saved: nothing is written.</summary>
    public const string BadFovMessage = "The field of view must be a whole number of degrees; nothing was written.";

    private const float StandardFov = 50;
    private const float RayHeight = 100;
    private const float RayReach = 1000;

    public float moveSpeed = 20;
    public float rotateSpeed = 20;

    /// <summary>The eye's height above the ground, kept while flying; taken from the stand when the editor starts.</summary>
    public float personHeight = 10;

    /// <summary>What the targets are offset by from where they stood, once they have been moved with the stand.</summary>
    public Vector3 offsetVec;

    public int mLevelID;
    public string mFov = "50";
    public string mShadowHeigh = "影子高度";
    public bool mShowGui;

    private Vector3 standAtStart;
    private Vector3 targetsMovedBy;
    private CameraEditorPanel? panel;

    /// <summary>Whether the editor's play is paused, as Q switches it.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>
    /// How much larger than a standard camera one with this field of view shows things; 0 means standard.
    /// </summary>
    public static float GetAspectFromFov(int destFov) =>
        destFov == 0 ? 1 : HalfHeight(StandardFov) / HalfHeight(destFov);

    /// <summary>The field of view that frames a target at a distance: 14 degrees at 100 units.</summary>
    public static float GetRealFov(float distance) => 100 / distance * 14;

    /// <summary>The step of one frame by the held keys: exactly one acts, in this order of priority.</summary>
    public static (Vector3 Move, Vector2 Turn) StepOf(Func<Key, bool> isHeld, float distance, float degrees) =>
        isHeld(Key.W) ? (new Vector3(0, 0, distance), Vector2.Zero)
        : isHeld(Key.S) ? (new Vector3(0, 0, -distance), Vector2.Zero)
        : isHeld(Key.A) ? (new Vector3(-distance, 0, 0), Vector2.Zero)
        : isHeld(Key.D) ? (new Vector3(distance, 0, 0), Vector2.Zero)
        : isHeld(Key.Up) ? (Vector3.Zero, new Vector2(-degrees, 0))
        : isHeld(Key.Down) ? (Vector3.Zero, new Vector2(degrees, 0))
        : isHeld(Key.Left) ? (Vector3.Zero, new Vector2(0, -degrees))
        : isHeld(Key.Right) ? (Vector3.Zero, new Vector2(0, degrees))
        : (Vector3.Zero, Vector2.Zero);

    /// <summary>The level's row with the stand as it is now, or null with the reason when the fields do not read.</summary>
    public static LevelDefine? Saved(LevelDefine level, SceneObject stand, string fov, string shadow, out string? fault)
    {
        if (!int.TryParse(fov, NumberStyles.Integer, CultureInfo.InvariantCulture, out int degrees))
        {
            fault = BadFovMessage;
            return null;
        }

        fault = null;
        Vector3 angles = stand.LocalAngles;
        (level.posX, level.posY, level.posZ) = (stand.LocalPosition.X, stand.LocalPosition.Y, stand.LocalPosition.Z);
        (level.rotX, level.rotY, level.rotZ) = (Signed(angles.X), Signed(angles.Y), 0);
        level.fov = degrees == StandardFov ? 0 : degrees;
        level.shadowPlane = float.TryParse(shadow, NumberStyles.Float, CultureInfo.InvariantCulture, out float height)
            ? height
            : 0;
        return level;
    }

    /// <summary>Moves the level's targets with the stand: by how far it has gone over the ground since the start.</summary>
    public void RefreshTargets()
    {
        Vector3 moved = Owner.Position - standAtStart;
        Vector3 by = new Vector3(moved.X, 0, moved.Z) - targetsMovedBy;
        if (Scenes.FindFirst<BaseShootView>()?.targetMgr is { } targets)
        {
            foreach (TargetObject target in targets.GetAllTargets().Where(target => target.FatherObj is null))
                target.m_objShape.Position += by;
        }

        targetsMovedBy += by;
        offsetVec = targetsMovedBy;
        Show();
    }

    public void SaveCamera()
    {
        if (DataManager.Tables.GetLevelByID(mLevelID) is not { } level)
        {
            Say($"There is no level {mLevelID}.");
            return;
        }

        if (Saved(level, Owner, panel?.fov.Text ?? mFov, panel?.shadow.Text ?? mShadowHeigh, out string? fault) is null)
        {
            Log.Error(fault!);
            Say(fault!);
            return;
        }

        Say(ConfigEditor.ModifyLevelData(level) ? "The stand and the view are saved." : "Not saved: see the log.");
    }

    public void SaveTargets()
    {
        if (targetsMovedBy == Vector3.Zero)
        {
            Say("The targets have not been moved.");
            return;
        }

        if (ConfigEditor.ModifyTargetData2Excel(mLevelID, targetsMovedBy))
        {
            Say("The targets' places are saved.");
            targetsMovedBy = Vector3.Zero;
            standAtStart = Owner.Position;
        }
        else
        {
            Say("Not saved: see the log.");
        }
    }

    protected override void OnStart()
    {
        standAtStart = Owner.Position;
        if (DataManager.Tables.GetLevelByID(mLevelID) is { } level)
            mFov = (level.fov == 0 ? StandardFov : level.fov).ToString(CultureInfo.InvariantCulture);
        if (GroundBelow() is { } ground)
            personHeight = Owner.Position.Y - ground.Y;
        if (Assets.Load<SceneObject>(PanelPath) is { } template)
        {
            panel = template.Instantiate().Require<CameraEditorPanel>();
            panel.Bind(this);
            if (DataManager.Tables.GetLevelByID(mLevelID) is { shadowPlane: not 0 } shaded)
                panel.shadow.Text = shaded.shadowPlane.ToString(CultureInfo.InvariantCulture);
        }

        mShowGui = true;
        Show();
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.Q))
            Clock.Scale = (IsPaused = !IsPaused) ? 0 : 1;
        // Escape pauses the battle, so the panel has a key of its own.
        if (Input.WasReleased(Key.Tab))
            mShowGui = !mShowGui;

        (Vector3 move, Vector2 turn) = StepOf(Input.IsHeld, moveSpeed * Clock.RealDelta, rotateSpeed * Clock.RealDelta);
        if (move != Vector3.Zero || turn != Vector2.Zero)
        {
            Owner.Position += Owner.Rotation * move;
            Vector3 angles = Owner.LocalAngles;
            Owner.LocalAngles = new Vector3(angles.X + turn.X, angles.Y + turn.Y, 0);
            if (GroundBelow() is { } ground)
                Owner.Position = Owner.Position with { Y = ground.Y + personHeight };
        }

        Show();
    }

    protected override void OnTeardown()
    {
        if (panel is not null && panel.Owner.Exists())
            panel.Owner.Destroy();
    }

    private Vector3? GroundBelow()
    {
        var ray = new Ray(Owner.Position + new Vector3(0, RayHeight, 0), -Vector3.Up);
        return Physics.CastRay(ray, RayReach, LayerMask.Of(Layers.Ground)) is { } hit ? hit.Point : null;
    }

    private void Show()
    {
        if (panel is null)
            return;
        panel.Owner.Active = mShowGui;
        Vector3 at = Owner.Position, angles = Owner.LocalAngles;
        panel.place.Text = string.Format(
            CultureInfo.InvariantCulture,
            "相机坐标 X:{0:f2} Y:{1:f2} Z:{2:f2}\n相机角度 X:{3:f2} Y:{4:f2} Z:{5:f2}",
            at.X, at.Y, at.Z, angles.X, angles.Y, angles.Z);
    }

    private void Say(string message)
    {
        Log.Info(message);
        if (panel is not null)
            panel.said.Text = message;
    }

    private static float Signed(float degrees) => MathF.Round((degrees % 360 + 540) % 360 - 180, 2);

    private static float HalfHeight(float fov) => MathF.Tan(float.DegreesToRadians(fov / 2));
}
