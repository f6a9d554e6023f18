/// <summary>Operations on <see cref="Shoot_Res_Status" /> flags.</summary>
public static class Shoot_ResCls
{
    /// <summary>
    /// Needs all the bits of totest, not just one: flags 3 against 5 share only 1, so the answer is
    /// false.
    /// </summary>
    public static bool check(this Shoot_Res_Status flags, Shoot_Res_Status totest) => (flags & totest) == totest;

    public static Shoot_Res_Status set(this Shoot_Res_Status flags, Shoot_Res_Status totest) => flags | totest;

    public static Shoot_Res_Status clear(this Shoot_Res_Status flags, Shoot_Res_Status clear) => flags & ~clear;
}
