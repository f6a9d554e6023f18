namespace Harrowmere.Desktop;

/// <summary>
/// Where a caster's shadow may fall: anywhere from the caster along the sun's rays down to the foot of the shadow
/// region, beneath which nothing receives one.
/// </summary>
internal readonly struct ShadowReach(in ShadowLayout layout, List<Frustum> seers)
{
    /// <summary>A sun this low throws shadows too far to bound; every caster then counts as seen.</summary>
    private const float LeastSunHeight = 0.05f;

    private readonly Vector3 fromSun = -layout.ToSun;
    private readonly float ground = layout.Floor;

    /// <summary>False only when no camera that shows shadows can see any part of the shadow of what the box holds.</summary>
    public bool MaySee(Bounds caster)
    {
        if (-fromSun.Y < LeastSunHeight)
            return true;
        Vector3 drop = fromSun * (MathF.Max(0, caster.Max.Y - ground) / -fromSun.Y);
        Bounds swept = caster.Including(new Bounds(caster.Min + drop, caster.Max + drop));
        foreach (Frustum seer in seers)
        {
            if (seer.MaySee(swept))
                return true;
        }

        return false;
    }
}
