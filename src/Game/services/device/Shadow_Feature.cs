/// <summary>The shadows that a device can afford.</summary>
public enum Shadow_Feature
{
    Disable_Shadow,
    Hard_Shadow,
    Soft_Shadow,
}
