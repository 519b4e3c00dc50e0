namespace Quorvane.Druvell.Engine;

/// <summary>Marks a public member of a component that a clone must not copy, because it is derived or passing state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
