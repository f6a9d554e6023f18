/// <summary>The combat entry's button: a press asks its entry to lead on.</summary>
public sealed class BtnEnterEvent : Component
{
    public GameEnterCtrl gameEnterCtrl = null!;

    public void OnBtnEnter() => gameEnterCtrl.OnEnter();

    protected override void OnCreate() => Require<Button>().Clicked += OnBtnEnter;
}
