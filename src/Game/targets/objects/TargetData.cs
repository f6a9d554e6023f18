/// <summary>Names the nodes of a target's template. Every one carries it on its root.</summary>
public sealed class TargetData : Component
{
    public TargetShapeData shape = new();
    public int targetDataID;
}

[Copied]
public sealed class TargetShapeData
{
    public SceneObject? center;

    /// <summary>Plays the row's hit and death clips.</summary>
    public SceneObject? HitDeathNode;

    /// <summary>Plays the row's control clip, which moves the target.</summary>
    public SceneObject? EventNodeName;

    public AnimationPlayer? aniPlayer;
    public SceneObject? effectRoot;
    public HeadPointDraw? headPoint;
}

/// <summary>Marks a piece of scenery with its table id.</summary>
public sealed class SceneObjectScript : Component
{
    public int id;
}

/// <summary>Where a swarm flies to, and how near counts as there.</summary>
public sealed class HeadPointDraw : Component
{
    public float s_range;

    public static float GetMax(Vector3 vector3) => MathF.Max(vector3.X, MathF.Max(vector3.Y, vector3.Z));

    public float GetRange() => s_range * GetMax(Owner.LocalScale);
}
