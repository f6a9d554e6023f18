namespace Harrowmere.Engine;

/// <summary>
/// Widens what instantiation copies. By default that is a component's public fields and its public settable properties
/// that have a field of their own; all else starts as the constructor leaves it. Arrays, lists, dictionaries, structs
/// and handlers among them are copied in turn, references into the tree are remapped, and any other object is shared.
/// On a private field this makes it a setting too. On a plain class it gives each copy an instance of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
