namespace Quorvane.Druvell;

// TODO: the classic home page is not built yet.
public sealed partial class Home : Component
{
    public static Home? Instance => null;

    public bool IsHomeReady => false;
}
