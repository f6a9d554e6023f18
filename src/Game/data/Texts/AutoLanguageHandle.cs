/// <summary>Fills its label with the heading of a level's recommended attributes, and removes itself.</summary>
public sealed class AutoLanguageHandle : Component
{
    private const int TextId = 60006;

    protected override void OnCreate()
    {
        Require<Label>().Text = Global.GetLanguage(TextId);
        Destroy();
    }
}
