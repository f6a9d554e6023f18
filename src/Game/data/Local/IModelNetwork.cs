namespace QV.Data;

/// <summary>The base class of the models that <see cref="DataCore" /> holds.</summary>
public class IModelNetwork
{
}
