/// <summary>Pulls a full-screen panel away from a notch, on a screen that has one.</summary>
public sealed class FullScreenAdapter : Component
{
    public float topOffset = -44;
    public float bottomOffset;

    public void OnChange()
    {
        UiRect trans = Owner.UiRect;
        trans.OffsetMax = trans.OffsetMax with { Y = topOffset };
        trans.OffsetMin = trans.OffsetMin with { Y = bottomOffset };
    }

    protected override void OnCreate()
    {
        if (Screen.SafeArea.Height < Screen.Height)
            OnChange();
    }
}
