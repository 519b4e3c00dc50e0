namespace Quorvane.Druvell;

/// <summary>The role and speciality badge as the older squad templates name it; it behaves as the newer badge does.</summary>
public sealed class UIPlayerNode : UINodeSpecAndRole;
