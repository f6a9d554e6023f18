/// <summary>The common base of message parameters.</summary>
public class BClone
{
}
