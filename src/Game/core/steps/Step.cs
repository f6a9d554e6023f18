namespace Korvel.WorkControl;

/// <summary>One step of a scripted behaviour: started once, updated until it can end, and ended once.</summary>
public abstract class Step
{
    private bool s_isWorked;

    public abstract void OnStart();

    public abstract void OnUpdate(float deltaTime);

    public abstract void OnEnd();

    public abstract bool CanEnd();

    public void Work(float deltaTime)
    {
        if (!s_isWorked)
            OnStart();
        s_isWorked = true;
        OnUpdate(deltaTime);
    }

    public void End() => OnEnd();
}
