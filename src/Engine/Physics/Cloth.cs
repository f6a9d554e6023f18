namespace Harrowmere.Engine;

/// <summary>
/// A flag, as a chain of weighted links. It poses the bones of a skinned strip, the first of which is fixed to the
/// pole.
/// </summary>
public sealed class Cloth : Component
{
    private const float KeptSpeed = 0.96f;

    private (Vector3 Now, Vector3 Before, float Length)[] links = [];

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The wind's push, on top of gravity.</summary>
    public Vector3 Acceleration { get; set; }

    protected override void OnStart() => links = [.. Bones.Select((bone, index) =>
        (bone.Position, bone.Position, Vector3.Distance(bone.Position, Bones[Math.Max(index - 1, 0)].Position)))];

    protected override void OnPhysicsStep()
    {
        for (int index = 1; index < links.Length; index++)
        {
            (Vector3 now, Vector3 before, float length) = links[index];
            float gust = 1 + 0.5f * MathF.Sin(Clock.Now * 7 - index);
            Vector3 free = now + (now - before) * KeptSpeed
                + (Physics.Gravity + Acceleration * gust) * Clock.Delta * Clock.Delta;
            Vector3 held = Bones[index - 1].Position;
            links[index] = (held + (free - held).Unit * length, now, length);
            Bones[index].Position = links[index].Now;
        }
    }
}
