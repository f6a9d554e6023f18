namespace nimbrel;

/// <summary>The debug console's lines of one kind. Its object is the list on screen, and is hidden with it.</summary>
public sealed class LogList : Component
{
    /// <summary>Stands before the list's state on its switch.</summary>
    public string title = "";

    public Label caption = null!;
    public Label text = null!;

    private readonly List<LogData> lines = [];
    private bool hasChanged;

    public IReadOnlyList<LogData> Lines => lines;

    public void Add(LogData line)
    {
        lines.Add(line);
        hasChanged = true;
    }

    public void Clear()
    {
        lines.Clear();
        hasChanged = true;
    }

    public void Show(bool isShown)
    {
        Owner.Active = isShown;
        caption.Text = title + isShown;
    }

    protected override void OnFrame()
    {
        if (hasChanged)
            text.Text = string.Join('\n', lines.Select(line => $"{line.output}\n{line.stack}".TrimEnd()));
        hasChanged = false;
    }
}
