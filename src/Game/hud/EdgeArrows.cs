/// <summary>
/// Arrows at the screen's left and right edges towards what is out of sight. Each stands as near its target's height as
/// it can without covering a button at its edge or an arrow placed before it, from the lowest up. An arrow's height is
/// measured from the screen's centre, a button's place from the screen's corner.
/// </summary>
public static class EdgeArrows
{
    // An arrow put just beside another may come out a rounding error over it.
    private const float Rounding = 0.01f;

    // Each frame's spans, kept so that spreading makes no garbage. The game's logic runs on one thread.
    private static readonly List<(float Low, float High)> taken = [];

    /// <param name="arrows">Each arrow in sight, with half its height; they are put in order of height.</param>
    /// <param name="buttons">What the arrows keep off while it shows.</param>
    public static void Spread(List<(SceneObject Arrow, float Half)> arrows, SceneObject[] buttons)
    {
        if (arrows.Count == 0)
            return;
        arrows.Sort((one, other) => one.Arrow.LocalPosition.Y.CompareTo(other.Arrow.LocalPosition.Y));
        foreach (bool isRight in (ReadOnlySpan<bool>)[false, true])
        {
            taken.Clear();
            foreach (SceneObject button in buttons)
            {
                if (button.IsLive && button.UiRect.ScreenArea is var area && area.Centre.X > Screen.Width / 2f == isRight)
                    taken.Add((area.Min.Y - Screen.Height / 2f, area.Max.Y - Screen.Height / 2f));
            }

            foreach ((SceneObject arrow, float half) in arrows)
            {
                if (arrow.LocalPosition.X > 0 == isRight)
                    Place(arrow, half);
            }
        }
    }

    /// <summary>The free height nearest the one wanted: that height itself, or just beside something taken.</summary>
    private static void Place(SceneObject arrow, float half)
    {
        float wanted = arrow.LocalPosition.Y;
        float best = IsFree(wanted, half) ? wanted : float.NaN;
        foreach ((float low, float high) in taken)
        {
            foreach (float y in (ReadOnlySpan<float>)[high + half, low - half])
            {
                if (IsFree(y, half) && (float.IsNaN(best) || Math.Abs(y - wanted) < Math.Abs(best - wanted)))
                    best = y;
            }
        }

        taken.Add((best - half, best + half));
        arrow.LocalPosition = arrow.LocalPosition with { Y = best };
    }

    private static bool IsFree(float y, float half)
    {
        foreach ((float low, float high) in taken)
        {
            if (y + half > low + Rounding && y - half < high - Rounding)
                return false;
        }

        return true;
    }
}
