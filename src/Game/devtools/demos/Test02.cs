/// <summary>
/// Tries an animal's reactions: its buttons play the hit and the alert and set it up again; a right click on a body
/// part tries its death there, a left click gives that part a ragdoll hit.
/// </summary>
public sealed class Test02 : Component
{
    public const string FoundMessage = "mingzhong:";
    public const float RagdollPower = 20;
    private const int MostHits = 16;

    public NormalBehavior? normalBehavior;
    public Button? hit;
    public Button? alert;
    public Button? reset;
    public Camera? s_mainCamera;

    /// <summary>Said of a collider that has no body part, nor its parent.</summary>
    public static string NoPartMessage(Collider collider) =>
        $"The parent of {collider.Owner.Name} has no body part either.";

    /// <summary>Puts the animal back on its feet and sets it up again.</summary>
    public void ResetFunction()
    {
        if (normalBehavior is null)
            return;
        normalBehavior.OpenRigibody(false);
        if (normalBehavior.animatorController is { } controller)
        {
            controller.animator.Enabled = true;
            controller.Idle();
        }

        normalBehavior.SetUp();
    }

    /// <summary>
    /// The first body part that the ray meets, in the order of the hits, with the collider that it was met by: a
    /// ragdoll bone of the struck collider's object, or of its parent.
    /// </summary>
    public (RigidBody Part, Collider Struck)? FindBodyPart(Ray ray)
    {
        var hits = new Hit[MostHits];
        int count = Physics.CastRay(ray, hits);
        for (int index = 0; index < count; index++)
        {
            Collider struck = hits[index].Collider;
            if ((PartOf(struck.Owner) ?? PartOf(struck.Owner.Parent)) is not { } part)
            {
                Log.Error(NoPartMessage(struck));
                continue;
            }

            Log.Error(FoundMessage + part);
            return (part, struck);
        }

        return null;
    }

    protected override void OnStart()
    {
        if (normalBehavior is not null)
        {
            hit?.Clicked += normalBehavior.Hit;
            alert?.Clicked += normalBehavior.Alert;
        }

        reset?.Clicked += ResetFunction;
        s_mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (normalBehavior is null || s_mainCamera is null)
            return;
        if (Input.WasPressed(Key.SecondaryButton))
        {
            Ray ray = s_mainCamera.ScreenToRay(Input.Pointer);
            if (FindBodyPart(ray) is { } found)
                normalBehavior.DeathTest02(found.Struck, ray.Direction);
        }
        else if (Input.Touch is { Phase: TouchPhase.Began } touch)
        {
            Ray ray = s_mainCamera.ScreenToRay(touch.Position);
            if (FindBodyPart(ray) is { } found)
                normalBehavior.RagdollManagerHit(found.Struck, ray.Direction, RagdollPower);
        }
    }

    private RigidBody? PartOf(SceneObject? holder) =>
        holder?.Get<RigidBody>() is { } body && (normalBehavior?.ragdollManagerGen?.Bones.Contains(body) ?? false)
            ? body
            : null;
}
