namespace QV.Data;

/// <summary>Which of the installed data needs an update.</summary>
[Flags]
public enum UpdateLocal
{
    none = 0,
    update_cfg = 1,
    update_assetbundle = 2,
}
