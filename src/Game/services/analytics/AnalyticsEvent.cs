/// <summary>One message to an analytics service: a name and its parameters in order.</summary>
public readonly struct AnalyticsEvent(string name, params (string Key, object Value)[] parameters)
{
    public string Name => name;
    public (string Key, object Value)[] Parameters => parameters;

    /// <summary>The amount that the social network adds up over all events of this name.</summary>
    public float? ValueToSum { get; private init; }

    public static implicit operator AnalyticsEvent(string name) => new(name);

    /// <summary>An event that counts 1 towards the social network's sum.</summary>
    public static AnalyticsEvent Summed(string name, params (string Key, object Value)[] parameters) =>
        new(name, parameters) { ValueToSum = 1 };
}
