namespace Quorvane.Druvell;

// TODO: the flags are missing.
public sealed partial class FlagManager : Component
{
    public void Init() { }
}
