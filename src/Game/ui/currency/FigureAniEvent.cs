using QVCore;

/// <summary>A settlement whose figures count up when its clip says so.</summary>
public interface ICountingSettlement
{
    void PlayfigureAni(float length);
}

/// <summary>Passes the events of a timed level's settlement clip on to its panel.</summary>
public class FigureAniEvent : Component
{
    private const float CountSeconds = 1.27f;

    public ICountingSettlement settle = null!;

    public void PlayAniDollar() => PlayAniAll();

    public void PlayAniDiamond() => PlayAniAll();

    public void PlayAniAll() => settle.PlayfigureAni(CountSeconds);

    public void PlaySound(string name) => Core.Sound.Play(name);
}

/// <summary>The same for the gift's settlement.</summary>
public sealed class FigureAniEventNew : FigureAniEvent;
