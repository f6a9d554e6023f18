namespace QV.Util;

/// <summary>An object that a <see cref="ReusedPool{T}" /> can hand out again.</summary>
public interface IReusedObj
{
    void Reset();
}
