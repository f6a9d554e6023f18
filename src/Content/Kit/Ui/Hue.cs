namespace Harrowmere.Content;

/// <summary>
/// The colour of a button (Amber to Grey), bar (Amber, Green, Ember, Sky), badge (Amber to Ember) or pill (any).
/// Amber is a screen's one main action, green is for videos, teal is secondary and ember closes.
/// </summary>
public enum Hue
{
    Amber,
    Green,
    Teal,
    Ember,
    Cream,
    Grey,
    Sky,
    Violet,
}
