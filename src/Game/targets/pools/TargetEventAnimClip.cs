/// <summary>Loads a target's clip from a bundle, by "bundle#clip".</summary>
public static class TargetEventAnimClip
{
    public const string Eff_Base = "TargetsEtc";

    public static Clip? load(TargetManager targetMgr, string SpecOne) => SpecOne.Split('#') is [var bundle, var name]
        ? targetMgr.loadAsset($"{Eff_Base}/{bundle.ToLowerInvariant()}", name) as Clip
        : null;
}
