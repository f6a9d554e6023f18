namespace Harrowmere.Engine;

/// <summary>
/// A choice of one among a list of texts. It shows the chosen text; a click opens the list, one row for each text, a
/// click on a row chooses it and closes the list, and a press anywhere else closes it unchanged.
/// </summary>
public sealed class Dropdown : Control, IClickListener
{
    [Copied] private List<string> options = [];
    [Copied] private int value;
    private readonly List<SceneObject> rows = [];

    /// <summary>For listeners added while the game runs: the index of each choice that changed the value.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen text, or nothing while there are no texts.</summary>
    public Label Shown { get; set; } = null!;

    /// <summary>The opened list: active only while open, and the parent of the rows.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>The row that each text is copied from, kept inactive: the first label in it shows the text.</summary>
    public SceneObject Row { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => List.Active;

    /// <summary>The index of the chosen text; it stays within the list, and is 0 while the list is empty.</summary>
    public int Value
    {
        get => value;
        set
        {
            int chosen = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            if (chosen == this.value)
                return;
            this.value = chosen;
            Show();
            if (IsCreated)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>Puts the texts after those it has.</summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts);
        Rebuild();
    }

    /// <summary>Empties the list and chooses nothing, without telling the listeners.</summary>
    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        Rebuild();
    }

    public void Open()
    {
        if (IsUsable && options.Count > 0)
            List.Active = true;
    }

    public void Close() => List.Active = false;

    public void OnClicked(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnCreate()
    {
        Row.Active = false;
        Close();
        Rebuild();
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;
        if (!IsUsable || (Input.Touch is { Phase: TouchPhase.Began } touch
                && UiHits.First(touch.Position)?.IsWithin(Owner) != true
                && UiHits.First(touch.Position)?.IsWithin(List) != true))
            Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    /// <summary>One row for each text, each of which chooses its own index.</summary>
    private void Rebuild()
    {
        if (!IsCreated)
            return;
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();
        for (int index = 0; index < options.Count; index++)
        {
            SceneObject row = Row.Instantiate(List);
            row.Name = $"Option{index}";
            row.Active = true;
            row.GetInTree<Label>()?.Text = options[index];
            int chosen = index;
            row.GetOrAdd<Button>().Clicked += () => Choose(chosen);
            rows.Add(row);
        }

        Show();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Show() => Shown?.Text = value < options.Count ? options[value] : "";
}
