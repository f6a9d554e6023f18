/// <summary>A target that neither walks nor takes fright.</summary>
public sealed class MaBehavior : TreeBehavior
{
    public override void Alert()
    {
    }

    protected override void PauseAction()
    {
    }

    protected override void PlayAction()
    {
    }
}
