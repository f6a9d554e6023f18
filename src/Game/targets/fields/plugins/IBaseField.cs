/// <summary>What a field tells the battle of its light, and how it shows the wind.</summary>
public interface IBaseField
{
    void windTakeEffect(Vector3 wind);

    /// <summary>The way that the sunlight travels.</summary>
    Vector3 sunDirection();

    Colour shadowColor();

    Colour sunColor();
}
