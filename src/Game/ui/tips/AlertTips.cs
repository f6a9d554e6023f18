/// <summary>A toast of its own with any text, which is gone after a second.</summary>
public sealed class AlertTips : Component
{
    public const string TemplatePath = "Unpack/AlertTips";

    private const float Life = 1;

    public Label tipsContent = null!;
    public ClipPlayer mAnimation = null!;

    public static void ShowTips(string content, Vector3 pos) =>
        korvel.Utils.CreateGameObjectWithName(TemplatePath, null, pos)?.Get<AlertTips>()?.Show(content);

    public void Show(string content)
    {
        tipsContent.Text = content;
        if (UITips.TryPlay(mAnimation))
            Owner.Destroy(Life);
    }
}
