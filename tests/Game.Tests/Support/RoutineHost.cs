namespace Harrowmere.Tests;

/// <summary>Runs a routine that has no component of its own.</summary>
public sealed class RoutineHost : Component
{
    public static Routine Run(IEnumerator<Wait> steps) => new SceneObject().Add<RoutineHost>().StartRoutine(steps);
}
