namespace Harrowmere.Engine;

/// <summary>A way from one state to another, taken when all that it asks for holds.</summary>
/// <param name="From">
/// The path of a state, or of a machine for all the states in it, or <see cref="AnyState" />.
/// </param>
/// <param name="To">The path of a state, or of a machine for its first state.</param>
public sealed record Transition(string From, string To)
{
    public const string AnyState = "";

    /// <summary>"Empty -> Move" for a way from "Idle.Empty" to "Move".</summary>
    public string Name { get; init; } = $"{From[(From.LastIndexOf('.') + 1)..]} -> {To[(To.LastIndexOf('.') + 1)..]}";

    /// <summary>A trigger that must be set, and that taking it uses up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>How far the state must have played, in lengths of its motion.</summary>
    public float? AfterProgress { get; init; }

    /// <summary>In seconds.</summary>
    public float Fade { get; init; } = 0.1f;
}
