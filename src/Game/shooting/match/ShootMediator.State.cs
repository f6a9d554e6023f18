// What the input asks of the battle.
public sealed partial class ShootMediator
{
    /// <summary>Whether the match has ended or failed. No touch is heard from then on.</summary>
    public static bool isMatch { get; private set; }
}
