namespace Harrowmere.Content;

/// <summary>
/// Writes the words that go with whichever sprite the game has put in an image, since sprites hold no text.
/// </summary>
public sealed class SpriteCaption : Component
{
    public Image Image { get; set; } = null!;
    public Label Label { get; set; } = null!;
    public Sprite[] Sprites { get; set; } = [];
    public string[] Texts { get; set; } = [];

    /// <summary>A picture of the first sprite, with a label on it.</summary>
    public static SceneObject Of(SceneObject label, params (Sprite Sprite, string Text)[] choices)
    {
        SceneObject picture = Ui.Picture(choices[0].Sprite).Holding(label);
        return picture.With(new SpriteCaption
        {
            Image = picture.Require<Image>(),
            Label = label.Require<Label>(),
            Sprites = [.. choices.Select(choice => choice.Sprite)],
            Texts = [.. choices.Select(choice => choice.Text)],
        });
    }

    protected override void OnCreate() => Texts = [.. Texts.Select(ScreenWords.InLanguage)];

    protected override void OnLateFrame()
    {
        int index = Image.Enabled ? Array.IndexOf(Sprites, Image.Sprite) : -1;
        Label.Text = index < 0 ? "" : Texts[index];
    }
}
