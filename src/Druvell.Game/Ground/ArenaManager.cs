namespace Quorvane.Druvell;

// TODO: the home ground is not managed yet.
public sealed partial class ArenaManager
{
    private static ArenaManager? _instance;

    public static ArenaManager Instance => _instance ??= new ArenaManager();

    public void Init() { }
}
