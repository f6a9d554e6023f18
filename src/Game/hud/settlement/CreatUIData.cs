/// <summary>A spawned piece of the interface, and the routine that animates it.</summary>
public sealed record CreatUIData(SceneObject target, Routine? routine);
