/// <summary>The clips of a progress bar's prize: the chest and the cover, at rest and opening.</summary>
public enum TreasureBoxAni
{
    BoxIdle = 0,
    BoxOpen = 1,
    CoverIdle = 2,
    CoverOpen = 3,
}
