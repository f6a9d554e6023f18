using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// Arithmetic on fields of view, and the level camera editor: on a battle's root it flies the stand over the level by
/// held keys (W, S, A, D fly, the arrows turn, Tab shows and hides its panel, Q pauses), keeps the eye at its height
/// above the ground, puts new targets on the ground (N under the pointer, or a touch after the panel's button asks),
/// and saves the stand, its turn and pitch, the field of view and the shadow height into the level's sources. The game
/// never places it; the developer's camera tool does.
/// </summary>
public sealed class CameraMoveController : Component
{
    public const string PanelPath = "Tools/CameraPanel";

    /// <summary>Said when a field of view that is no whole number is saved: nothing is written.</summary>
    public const string BadFovMessage = "The field of view must be a whole number of degrees; nothing was written.";

    /// <summary>Said when the first id of new target rows is 10000 or below: nothing is saved.</summary>
    public const string LowTargetIdMessage = "靶子id不能《= 10000";

    public const string NoTemplateMessage = "这个靶子没有放到Resource/Prefabs/Targets中";
    public const string NoRowMessage = "targetData表中不存在这个靶子，无法修改 id：";
    public const string TakenIdMessage = "已经存在一个重复的靶子id：";

    /// <summary>Said when a new target is to go where the pointer meets no ground.</summary>
    public const string NoGroundMessage = "There is no ground under the pointer to put the new target on.";

    /// <summary>The kind of a new target in a level whose group has none to take the kind from.</summary>
    public const string DefaultNewTarget = "plate_stick";

    /// <summary>The lowest first id of new target rows; those below belong to the tables' own.</summary>
    public const int LowestNewTargetId = 10001;

    private const float StandardFov = 50;
    private const string CloneMark = "(Clone)";
    private const float RayHeight = 100;
    private const float RayReach = 1000;

    public float moveSpeed = 20;
    public float rotateSpeed = 20;

    /// <summary>The eye's height above the ground, kept while flying; taken from the stand when the editor starts.</summary>
    public float personHeight = 10;

    /// <summary>The parent of the level's targets: the battle's target group.</summary>
    public SceneObject? mTargetGroup;

    /// <summary>Where the target group stands from the stand, as the stand carries it along.</summary>
    public Vector3 offsetVec;

    public int mLevelID;

    /// <summary>The first id of new target rows, typed in the panel; empty makes none.</summary>
    public string mTargetId = "";

    /// <summary>The template of the next new target, typed in the panel.</summary>
    public string mTargetKind = "";

    public string mFov = "50";
    public string mShadowHeigh = "影子高度";
    public bool mShowGui;

    /// <summary>What the targets' depth is divided by when it is stored.</summary>
    public float fovAspect = 1;

    /// <summary>The new rows made in the save under way.</summary>
    public int saveTargetIndex;

    /// <summary>The running group id of new rows, from the level's id times 10000.</summary>
    public int lastTargetGroupID;

    private Vector3 standAtStart;
    private float turnAtStart;
    private float pitchAtStart;

    /// <summary>The local turn that keeps a child of the tilted group upright.</summary>
    private Quaternion uprightInGroup = Quaternion.Identity;
    private Matrix4x4 groupAtStart = Matrix4x4.Identity;
    private CameraEditorPanel? panel;

    /// <summary>How the targets have been moved over the ground with the stand: a shift and a turn about the origin.</summary>
    public TargetMove TargetsMoved { get; private set; }

    /// <summary>Whether the editor's play is paused, as Q switches it.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether the next touch on the ground puts a new target there, as the panel's button asks.</summary>
    public bool IsPlacing { get; private set; }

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

    /// <summary>Whether an object is a distance mark, which is no target.</summary>
    public static bool IsDistancesign(string name) => name.Contains('@', StringComparison.Ordinal);

    /// <summary>
    /// Carries the target group along with the stand, so that each target keeps its place in the view: the group takes
    /// the stand's pitch since the start about the eye as it stood, then its turn, and keeps its place from the stand at
    /// its own height. Each target stays upright in the tilted group, as the next battle stands it.
    /// </summary>
    public void RefreshTargets()
    {
        Vector3 angles = Owner.LocalAngles;
        float turn = Signed(angles.Y - turnAtStart), pitch = Signed(angles.X - pitchAtStart);
        Quaternion turned = Quaternion.FromAngles(0, turn, 0), started = Quaternion.FromAngles(0, turnAtStart, 0);
        Quaternion tilt = started * Quaternion.FromAngles(pitch, 0, 0) * Quaternion.Inverse(started);
        Vector3 from = standAtStart with { Y = 0 }, to = Owner.Position with { Y = 0 };
        Vector3 at = to - turned * from;
        TargetsMoved = new TargetMove(at.X, at.Z, turn)
        {
            Pitch = pitch,
            Eye = standAtStart,
            EyeTurn = Signed(turnAtStart),
        };
        if (mTargetGroup is not null)
        {
            Quaternion groupTurn = Quaternion.CreateFromRotationMatrix(groupAtStart);
            mTargetGroup.Rotation = turned * tilt * groupTurn;
            mTargetGroup.Position = turned * (standAtStart + tilt * (groupAtStart.Translation - standAtStart))
                + new Vector3(at.X, 0, at.Z);
            offsetVec = mTargetGroup.Position - Owner.Position;

            // What the group's tilt does to its children's upright, taken back in their own turns.
            Quaternion counter = Quaternion.Inverse(groupTurn) * Quaternion.Inverse(tilt) * groupTurn;
            foreach (SceneObject child in mTargetGroup.Children)
                child.LocalRotation = counter * Quaternion.Inverse(uprightInGroup) * child.LocalRotation;
            uprightInGroup = counter;
        }

        Show();
    }

    /// <summary>Makes the next touch on the ground put a new target there, or takes that back.</summary>
    public void BeginPlacing()
    {
        IsPlacing = !IsPlacing;
        Say(IsPlacing ? $"Touch the ground where the new {KindTyped()} is to stand." : "No new target is placed.");
    }

    /// <summary>
    /// Puts a new target of the kind typed in the panel on the ground under a screen point, in the target group, turned
    /// as its others are. It has no row until the targets are saved with a first id, which the panel is given when it
    /// has none typed. Null, with the reason said, when there is no such kind or no ground there.
    /// </summary>
    public SceneObject? PlaceTarget(Vector2 screenPoint)
    {
        IsPlacing = false;
        string kind = mTargetKind = KindTyped();
        if (mTargetGroup is null || Assets.Load<SceneObject>(TargetObject.TemplateFolder + kind) is not { } template)
        {
            Log.Error(NoTemplateMessage);
            Say($"{NoTemplateMessage}: {kind}");
            return null;
        }

        var ray = Camera.Main?.ScreenToRay(screenPoint);
        if (ray is null || Physics.CastRay(ray.Value, RayReach, LayerMask.Of(Layers.Ground)) is not { } hit)
        {
            Say(NoGroundMessage);
            return null;
        }

        SceneObject target = template.Instantiate(mTargetGroup);
        (target.Position, target.LocalRotation) = (hit.Point, uprightInGroup);
        if (mTargetId.Trim() == "" && (panel?.targetId.Text ?? "").Trim() == "")
        {
            mTargetId = FreeTargetId().ToString(CultureInfo.InvariantCulture);
            panel?.targetId.Text = mTargetId;
        }

        Say(string.Format(
            CultureInfo.InvariantCulture,
            "A new {0} stands at X:{1:f2} Z:{2:f2}; save the targets to write it.",
            kind, hit.Point.X, hit.Point.Z));
        return target;
    }

    public void SaveCamera()
    {
        if (Core.Proxy.setup?.Level is not { } level)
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

    /// <summary>
    /// Saves the places of the level's targets as they stand now, and makes rows for the targets that have none, from
    /// the first id typed in the panel.
    /// </summary>
    public void SaveTargets()
    {
        mTargetId = panel?.targetId.Text ?? mTargetId;
        int first = 0;
        if (mTargetId.Trim() != "")
        {
            if (!int.TryParse(mTargetId, NumberStyles.Integer, CultureInfo.InvariantCulture, out first)
                || first < LowestNewTargetId)
            {
                Log.Error(LowTargetIdMessage);
                Say(LowTargetIdMessage);
                return;
            }
        }

        saveTargetIndex = 0;
        List<TargetDataDefine> placed = [], added = [];
        foreach (TargetData target in Scenes.FindAll<TargetData>())
        {
            if (target.targetDataID > 0)
                Update(target, placed);
            else if (first > 0)
                AddRow(target, first + saveTargetIndex, added);
        }

        if (ConfigEditor.ModifyTargetData2Excel(mLevelID, new TargetRows(placed, added, TargetsMoved)))
        {
            Say($"The places of {placed.Count} targets are saved, and {added.Count} new rows.");
            Anchor();
        }
        else
        {
            Say("Not saved: see the log.");
        }
    }

    protected override void OnStart()
    {
        mTargetGroup ??= Scenes.FindFirst<BaseShootView>()?.transTarget;
        if (GroundBelow() is { } ground)
            personHeight = Owner.Position.Y - ground.Y;
        Anchor();
        if (mTargetKind == "")
            mTargetKind = KindOfFirstTarget() ?? DefaultNewTarget;
        if (Core.Proxy.setup?.Level is { } level)
            mFov = (level.fov == 0 ? StandardFov : level.fov).ToString(CultureInfo.InvariantCulture);
        if (Assets.Load<SceneObject>(PanelPath) is { } template)
        {
            panel = template.Instantiate().Require<CameraEditorPanel>();
            panel.Bind(this);
            if (Core.Proxy.setup?.Level is { shadowPlane: not 0 } shaded)
                panel.shadow.Text = shaded.shadowPlane.ToString(CultureInfo.InvariantCulture);
        }

        mShowGui = true;
        Show();
    }

    protected override void OnFrame()
    {
        // Escape pauses the battle, so the panel has a key of its own.
        if (Input.WasReleased(Key.Tab))
            mShowGui = !mShowGui;
        if (IsPlacing && Input.Touch is { Phase: TouchPhase.Began } touch && IsOverGround(touch.Position))
            PlaceTarget(touch.Position);

        // The letters typed into the panel's fields fly nothing.
        if (TextField.Focused is not null)
        {
            Show();
            return;
        }

        if (Input.WasReleased(Key.Q))
            Clock.Scale = (IsPaused = !IsPaused) ? 0 : 1;
        if (Input.WasPressed(Key.N))
            PlaceTarget(Input.Pointer);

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

    /// <summary>Takes the stand and the group as they are now for where the next move of the targets begins.</summary>
    private void Anchor()
    {
        (standAtStart, turnAtStart, pitchAtStart, TargetsMoved) =
            (Owner.Position, Owner.LocalAngles.Y, Owner.LocalAngles.X, default);
        groupAtStart = mTargetGroup?.LocalToWorld ?? Matrix4x4.Identity;
        uprightInGroup = Quaternion.Identity;
    }

    /// <summary>Whether a touch there meets the world rather than the panel's card.</summary>
    private bool IsOverGround(Vector2 point) =>
        UiHits.First(point) is not { } hit
        || (panel is not null && hit.IsWithin(panel.Owner) && !panel.card.UiRect.ContainsScreenPoint(point));

    private string KindTyped() => (panel?.kind.Text ?? mTargetKind).Trim();

    /// <summary>The template of the first of the group's targets, so that a new one is of a kind that the level has.</summary>
    private string? KindOfFirstTarget() => mTargetGroup?.Children
        .Where(child => child.Get<TargetData>() is not null)
        .Select(child => TemplateName(child.Name))
        .FirstOrDefault(name => !IsDistancesign(name));

    /// <summary>The lowest id from the level's own (its id times 10000, and above 10000) that no row and no target has.</summary>
    private int FreeTargetId()
    {
        HashSet<int> held = [.. Scenes.FindAll<TargetData>().Select(target => target.targetDataID)];
        int id = Math.Max(LowestNewTargetId, mLevelID * 10000 + 1);
        while (held.Contains(id) || DataManager.Tables.GetTargetDataByID(id) is not null)
            id++;
        return id;
    }

    private static string TemplateName(string name) =>
        name.IndexOf(CloneMark, StringComparison.Ordinal) is var cut and >= 0 ? name[..cut] : name;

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

    /// <summary>A target that the editor saves: one of the group's own, and no distance mark.</summary>
    private bool IsSaved(TargetData target, out string name)
    {
        name = TemplateName(target.Owner.Name);
        if (target.Owner.Parent is not { } parent || parent.Name != mTargetGroup?.Name || IsDistancesign(name))
            return false;
        if (Assets.Load<SceneObject>(TargetObject.TemplateFolder + name) is null)
        {
            Log.Error(NoTemplateMessage);
            return false;
        }

        return true;
    }

    private void Update(TargetData target, List<TargetDataDefine> rows)
    {
        if (!IsSaved(target, out _))
            return;
        if (DataManager.Tables.GetTargetDataByID(target.targetDataID) is not { } row)
        {
            Log.Error(NoRowMessage + target.targetDataID);
            return;
        }

        rows.Add(Placed(row.Clone(), target.Owner));
    }

    private void AddRow(TargetData target, int id, List<TargetDataDefine> rows)
    {
        if (!IsSaved(target, out string name))
            return;
        if (DataManager.Tables.GetTargetDataByID(id) is not null)
        {
            Log.Error(TakenIdMessage + id);
            return;
        }

        var row = new TargetDataDefine { ID = id, ResourceName = name, Life = 1, CtrlAniSpeed = 1 };
        rows.Add(Placed(row, target.Owner));
        saveTargetIndex++;
        if (lastTargetGroupID == 0)
            lastTargetGroupID = mLevelID * 10000;
        lastTargetGroupID++;
        target.targetDataID = id;
    }

    /// <summary>
    /// The row with the place where the next battle puts the target: in the target group's frame as the battle starts
    /// it, its depth divided by <see cref="fovAspect" />.
    /// </summary>
    private TargetDataDefine Placed(TargetDataDefine row, SceneObject target)
    {
        Vector3 at = target.Position;
        if (mTargetGroup is not null && mTargetGroup.Parent is { } holder)
            at = holder.PointToLocal(at);
        (row.PosX, row.PosY, row.PosZ, row.Scale) = (at.X, at.Y, at.Z / fovAspect, target.LocalScale.X);
        return row;
    }

    private static float Signed(float degrees) => MathF.Round((degrees % 360 + 540) % 360 - 180, 2);

    private static float HalfHeight(float fov) => MathF.Tan(float.DegreesToRadians(fov / 2));
}
