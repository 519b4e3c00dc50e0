namespace Quorvane.Druvell;

// TODO: shows no offer yet.
/// <summary>The view of one offer pack.</summary>
public sealed class SpecialPackContent : Component;
