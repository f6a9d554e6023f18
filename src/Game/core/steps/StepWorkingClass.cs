namespace Korvel.WorkControl;

/// <summary>
/// The one driver that advances every sequence in each physics step, and drops those that are finished.
/// </summary>
public sealed class StepWorkingClass : Component
{
    /// <summary>Multiplies the time that the sequences are given.</summary>
    public float timeScale = 1;

    /// <summary>While it is false nothing advances and nothing is dropped.</summary>
    public bool canWork = true;

    private readonly List<StepControllClass> s_stepControllClassList = [];

    public static StepWorkingClass? instance { get; private set; }

    public void AddStepControll(StepControllClass sequence) => s_stepControllClassList.Add(sequence);

    protected override void OnCreate()
    {
        if (instance.Exists())
            DestroyNow();
        else
            instance = this;
    }

    protected override void OnPhysicsStep()
    {
        if (!canWork)
            return;

        // By index, because a step may add sequences.
        for (int index = 0; index < s_stepControllClassList.Count;)
        {
            StepControllClass sequence = s_stepControllClassList[index];
            if (sequence.workCondition?.Invoke() == true && !sequence.Over)
            {
                sequence.Work(Clock.PhysicsDelta * timeScale);
                index++;
            }
            else
            {
                s_stepControllClassList.RemoveAt(index);
            }
        }
    }

    protected override void OnTeardown()
    {
        if (instance == this)
            instance = null;
    }
}
