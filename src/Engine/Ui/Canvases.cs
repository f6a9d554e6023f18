namespace Harrowmere.Engine;

/// <summary>A world's live canvases, which it places and lays out before each drawing.</summary>
internal sealed class Canvases : WorldSystem
{
    public List<Canvas> Live { get; } = [];
    public Painter Painter { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Layout;

    protected internal override void Run()
    {
        foreach (Canvas canvas in Live)
        {
            if (canvas.Root != canvas)
                continue;
            canvas.Place();
            UiRect.LayOut(canvas.Owner, isProvisional: false);
        }
    }
}
