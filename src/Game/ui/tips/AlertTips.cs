/// <summary>A toast of its own with any text, which is gone after a second.</summary>
public sealed class AlertTips : Component
{
    public const string TemplatePath = "Unpack/AlertTips";

    private const float Life = 1;
    private const int UnlockLevelText = 41001;

    public Label tipsContent = null!;
    public ClipPlayer mAnimation = null!;

    public static void ShowTips(string content, Vector3 pos) =>
        korvel.Utils.CreateGameObjectWithName(TemplatePath, null, pos)?.Get<AlertTips>()?.Show(content);

    /// <summary>Says which stage a locked feature opens after.</summary>
    public static void ShowUnlockLevel(int level) => ShowTips(string.Format(System.Globalization.CultureInfo.InvariantCulture,
        Global.GetLanguage(UnlockLevelText, "Complete stage {0} to unlock"), level), Vector3.Zero);

    public void Show(string content)
    {
        tipsContent.Text = content;
        if (UITips.TryPlay(mAnimation))
            Owner.Destroy(Life);
    }
}
