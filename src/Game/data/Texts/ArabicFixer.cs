namespace korvel;

/// <summary>Sets a text of several paragraphs, against the right edge when the player reads Arabic.</summary>
public static class ArabicFixer
{
    public static void FixText(Label uiText, string fixContent)
    {
        if (SystemLanguages.Current != SystemLanguage.Arabic)
        {
            uiText.Text = fixContent;
            return;
        }

        // The label joins the letters and breaks the lines itself, so the text stays in reading order.
        string[] paragraphs = fixContent.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        uiText.Align = Alignment.TopRight;
        uiText.Text = string.Concat(paragraphs.Select(paragraph => paragraph + "\n"));
    }
}
