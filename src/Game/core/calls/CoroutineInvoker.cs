namespace nimbrel;

/// <summary>Runs routines that need no host of their own and end at the next scene load.</summary>
public static class CoroutineInvoker
{
    private static CoroutineInvokerHolder Holder =>
        field ??= new SceneObject("COROUTINE_INVOKER_HOLDER").Add<CoroutineInvokerHolder>();

    public static Routine Execute(IEnumerator<Wait> routine) => Holder.StartRoutine(routine);
}
