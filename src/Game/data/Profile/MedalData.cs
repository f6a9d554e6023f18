/// <summary>The best medal reached on one level.</summary>
public sealed class MedalData
{
    public int ID;

    /// <summary>A <see cref="QV.Data.ShootPhase" /> number.</summary>
    public short Medal;
}
