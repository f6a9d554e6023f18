namespace Korvel;

/// <summary>Carries an asset on a template, so that the asset can be found by the template's path.</summary>
public class BaseLoad<T> : Component
    where T : class
{
    public T? m_loadObject;

    public T? GetLoadObject() => m_loadObject;

    public void SetLoadObject(T? loadObject) => m_loadObject = loadObject;
}
