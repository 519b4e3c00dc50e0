namespace Quorvane.Druvell;

public sealed partial class ArenaManager
{
    /// <summary>The ground's level tables as the ground page looks them up.</summary>
    public sealed class HomeGroundConfig : GroundConfig<ArenaState>;
}
