namespace Korvel.WorkControl;

/// <summary>A sequence of steps that run one after the other, for as long as a condition holds.</summary>
public sealed class StepControllClass(Step[] stepArray, StepControllClass.InspectFuction? workCondition)
{
    /// <summary>The owner sets it to abandon the sequence. The current step is not ended then.</summary>
    public bool needStop;

    private int s_index;

    public delegate bool InspectFuction();

    /// <summary>Without one the sequence never runs.</summary>
    public InspectFuction? workCondition { get; } = workCondition;

    public bool Over => needStop || s_index >= stepArray.Length;

    /// <summary>At most one step ends in an update, and the next one starts in the update after.</summary>
    public void Work(float deltaTime)
    {
        if (Over)
            return;
        Step step = stepArray[s_index];
        step.Work(deltaTime);
        if (!step.CanEnd())
            return;
        step.End();
        s_index++;
    }
}
