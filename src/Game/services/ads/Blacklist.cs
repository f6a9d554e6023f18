namespace nimbrel;

/// <summary>Tells whether this device is barred from ads.</summary>
public static class Blacklist
{
    public static bool Has() => Sdks.Java.FindClass(JavaClasses.Blacklist).Call("inBlacklist") is true;
}
