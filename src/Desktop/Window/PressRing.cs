namespace Harrowmere.Desktop;

/// <summary>
/// A faint ring at the point where a held drag began. Dragging steers by the offset from there, which a finger feels
/// and a mouse does not. It goes once a screen comes up over that point, such as a card at a battle's end.
/// </summary>
public sealed class PressRing
{
    private const int Segments = 40;
    private const float Radius = 24;

    /// <summary>It fades in while the pointer strays this far, so that a plain click shows nothing.</summary>
    private const float FadeFrom = 4, FadeTo = 20;

    private Vector2? origin;
    /// <summary>The drag began on a control, or a screen has come up over where it began.</summary>
    private bool isHidden;

    /// <summary>What the screen had at that point when the drag began.</summary>
    private SceneObject? pressedOn;
    private float strength;

    /// <summary>Refills a list, in screen units, for the touch as it is in this frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (Input.Touch is not { IsOver: false } touch)
        {
            origin = null;
            return;
        }

        if (origin != touch.Origin)
        {
            pressedOn = UiHits.First(touch.Origin);
            (origin, isHidden, strength) = (touch.Origin, IsOnControl(pressedOn), 0);
        }
        else if (!isHidden && UiHits.First(touch.Origin) != pressedOn)
        {
            isHidden = true;
        }

        strength =
            MathF.Max(strength, Maths.Fraction(FadeFrom, FadeTo, Vector2.Distance(touch.Position, touch.Origin)));
        if (isHidden || strength == 0)
            return;

        // The dark halo keeps it visible against snow and sky.
        AddBand(list, touch.Origin, 6, new Colour(0, 0, 0, 0.22f * strength));
        AddBand(list, touch.Origin, 2.5f, new Colour(1, 1, 1, 0.6f * strength));
    }

    private static bool IsOnControl(SceneObject? hit) =>
        (UiHits.Receiver<Control>(hit) ?? UiHits.Receiver<ScrollView>(hit)) is not null;

    /// <summary>A circle whose colour fades out to both sides.</summary>
    private static void AddBand(DrawList list, Vector2 centre, float halfWidth, Colour colour)
    {
        Colour clear = colour with { A = 0 };
        for (int segment = 0; segment < Segments; segment++)
        {
            foreach (float edge in (ReadOnlySpan<float>)[Radius - halfWidth, Radius + halfWidth])
            {
                list.AddPolygon(
                    null, Blend.Alpha,
                    Corner(segment, Radius, colour), Corner(segment + 1, Radius, colour),
                    Corner(segment + 1, edge, clear), Corner(segment, edge, clear));
            }
        }

        FlatVertex Corner(int step, float radius, Colour shade)
        {
            (float sine, float cosine) = MathF.SinCos(step * MathF.Tau / Segments);
            return new FlatVertex(new Vector3(centre + new Vector2(cosine, sine) * radius, 0), default, shade.Packed);
        }
    }
}
