/// <summary>The full names of the Java classes that the game calls.</summary>
public static class JavaClasses
{
    public const string Utils = "com.drumlo.Utils";
    public const string Banner = "com.drumlo.Banner";
    public const string Blacklist = "com.drumlo.Blacklist";
    public const string SecureSettings = "android.provider.Settings$Secure";
}
