namespace korvel;

/// <summary>Gives its object's picture a colour that a clip can drive.</summary>
public sealed class ChangeUIColor : Component
{
    public Colour color = Colour.White;

    protected override void OnLateFrame() => Require<Image>().Colour = color;
}
