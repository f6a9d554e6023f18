/// <summary>The names of the parameters of an animal's animator that others read.</summary>
public static class NormalAnimatorParameters
{
    public const string MoveSpeed = "MoveSpeed";
    public const string ShakeHead = "ShakeHead";
}
