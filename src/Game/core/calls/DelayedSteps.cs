/// <summary>The routine behind every delayed call.</summary>
internal static class DelayedSteps
{
    public static IEnumerator<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
