namespace Harrowmere.Engine;

/// <summary>Cuts what is drawn at and below its object, and where that can be touched, to its rectangle.</summary>
public sealed class UiMask : UiElement
{
    private const int RoundSides = 72;

    /// <summary>Cuts to the ellipse inside the rectangle instead.</summary>
    public bool Round { get; set; }

    public Insets Padding { get; set; }

    private Rect Window => Padding.Shrink(UiRect.Area);

    public override bool Covers(Vector2 local) =>
        Round ? ((local - Window.Centre) / Window.Size).Length() <= 0.5f : Window.Contains(local);

    internal static UiMask? On(SceneObject node) => node.Get<UiMask>() is { Enabled: true } mask ? mask : null;

    internal void Cut(Painter painter)
    {
        Rect window = Window;
        if (!Round || window.IsEmpty)
        {
            painter.CutTo(window);
            return;
        }

        for (int side = 0; side < RoundSides; side++)
        {
            (float sine, float cosine) = MathF.SinCos(side * MathF.Tau / RoundSides);
            var outward = new Vector2(cosine, sine);
            painter.CutAlong(window.Centre + outward * window.Size / 2, -outward / window.Size);
        }
    }
}
