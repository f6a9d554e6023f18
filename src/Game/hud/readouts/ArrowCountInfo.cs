/// <summary>A strip of arrows, of which the used ones are marked.</summary>
public sealed class ArrowCountInfo : Component
{
    public const string TemplatePath = "UnPack/ArrowCountInfo";

    public Image[] Arrows = [];
    public Sprite UnUsed = null!;
    public Sprite Used = null!;

    private int mTotal;

    public int MaxArrowCount => Arrows.Length;

    public void Init(int cur, int total)
    {
        mTotal = total;
        // The arrow numbered cur still counts as unused here: 2 of 5 leaves four unused, whereas
        // showCurrentArrow(2) leaves three.
        Show(unused: total - cur + 1);
    }

    public void showCurrentArrow(int cur) => Show(unused: mTotal - Math.Max(cur, 1));

    private void Show(int unused)
    {
        // Used arrows gather at the high end of the array, and slots from mTotal on are disabled.
        foreach ((int index, Image arrow) in Arrows.Index())
            (arrow.Enabled, arrow.Sprite) = (index < mTotal, index < unused ? UnUsed : Used);
    }
}
