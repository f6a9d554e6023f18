using System.Diagnostics.CodeAnalysis;

/// <summary>
/// What both kinds of a dinosaur's look-around share: the bones that they turn, when they may turn them, and how an
/// offset is laid on a bone. The animator poses the skeleton first; the offsets go on top, after every animation.
/// </summary>
public abstract class ShakeHeadBones : Component
{
    private const string ShakeHeadParameter = "ShakeHead";
    private const string MoveSpeedParameter = "MoveSpeed";

    public SceneObject? Head;

    /// <summary>The angles ease back to nothing.</summary>
    public bool OnReset;

    /// <summary>A heading to which the tail is drawn.</summary>
    public float Turn;

    /// <summary>The range of the random angles, in degrees.</summary>
    public float Yaw_Max;

    public float Pitch_Max;
    public float spineX;
    public float spineY;

    /// <summary>How fast the angles ease.</summary>
    public float t = 0.5f;

    /// <summary>Above this move speed of the animator the look-around rests.</summary>
    public float noUseByMoveSpeed = 0.8f;

    public NormalAnimatorController? animatorController;

    // The bones in order from the hips forward, and from the root of the tail back; the numbers are their indices.
    public SceneObject[] Spine = [];
    public SceneObject[] Neck = [];
    public SceneObject[] Tail = [];
    public SceneObject? Arm1;
    public SceneObject? Arm2;

    /// <summary>The bones that its species' rows have given an angle.</summary>
    public IReadOnlyCollection<SceneObject> Driven => driven;

    private readonly HashSet<SceneObject> driven = [];

    /// <summary>Each bone's rotation before this frame's offset, and with it.</summary>
    private readonly Dictionary<SceneObject, (Quaternion Before, Quaternion After)> laid = [];
    private bool reportedMissing;

    protected abstract void Advance();

    /// <summary>Lays this frame's angles on the species' bones.</summary>
    protected abstract void ApplyBones();

    protected override void OnFrame()
    {
        if (animatorController is null)
            return;
        if (animatorController.targetObj is { IsDead: true })
        {
            Enabled = false;
            return;
        }

        Animator animator = animatorController.animator;
        OnReset = !(animator.GetBool(ShakeHeadParameter)
            && animator.GetFloat(MoveSpeedParameter) <= noUseByMoveSpeed);
        Advance();
    }

    protected override void OnLateFrame()
    {
        if (animatorController is null)
            return;

        // A bone that no clip poses keeps what was laid on it last frame: take that off first, or the offsets would
        // pile up frame after frame and wind the tail round.
        foreach ((SceneObject bone, (Quaternion before, Quaternion after)) in laid)
        {
            if (bone.LocalRotation == after)
                bone.LocalRotation = before;
        }

        laid.Clear();
        ApplyBones();
    }

    /// <summary>The coupling that twists the neck as the head both turns and nods.</summary>
    protected float Coupling(float pitch, float yaw) => Yaw_Max == 0 ? 0 : pitch * yaw / Yaw_Max;

    /// <summary>
    /// Turns the bones from one index to another, inclusive, in each bone's own frame: x pitches it, z swings it to the
    /// side and y twists it along its length. Bones that the template lacks are passed over, and reported once.
    /// </summary>
    protected void Offset(SceneObject[] bones, int from, int to, float x, float y, float z)
    {
        Reach(bones, to);
        for (int index = from; index <= to && index < bones.Length; index++)
            Offset(bones[index], x, y, z);
    }

    protected void Offset(SceneObject? bone, float x, float y, float z)
    {
        if (!Holds(bone, x != 0 || y != 0 || z != 0))
            return;

        // Applied in the order z, x, y, as Euler angles are.
        Lay(bone, Quaternion.About(Vector3.Up, z) * Quaternion.About(Vector3.Right, x)
            * Quaternion.About(Vector3.Forward, -y));
    }

    /// <summary>A turn about the bone's long axis and then about its side axis, as some species nod.</summary>
    protected void Swing(SceneObject[] bones, int from, int to, float along, float side)
    {
        Reach(bones, to);
        for (int index = from; index <= to && index < bones.Length; index++)
            Swing(bones[index], along, side);
    }

    protected void Swing(SceneObject? bone, float along, float side)
    {
        if (!Holds(bone, along != 0 || side != 0))
            return;
        Lay(bone, Quaternion.About(Vector3.Up, along) * Quaternion.About(Vector3.Right, side));
    }

    private void Lay(SceneObject bone, Quaternion offset)
    {
        Quaternion before = laid.TryGetValue(bone, out var earlier) ? earlier.Before : bone.LocalRotation;
        bone.LocalRotation *= offset;
        laid[bone] = (before, bone.LocalRotation);
    }

    /// <summary>A template that lacks a bone of its species' rows is reported as a missing part is.</summary>
    private void Reach(SceneObject[] bones, int last)
    {
        if (last >= bones.Length)
            Missing($"{last + 1} bones asked of a row of {bones.Length}");
    }

    private bool Holds([NotNullWhen(true)] SceneObject? bone, bool turned)
    {
        if (bone is null)
        {
            Missing("a bone asked of it is not set");
            return false;
        }

        if (turned)
            driven.Add(bone);
        return true;
    }

    private void Missing(string what)
    {
        if (reportedMissing)
            return;
        reportedMissing = true;
        Misses.Report("look-around bone", $"{Owner.Name}: {what}");
    }
}
