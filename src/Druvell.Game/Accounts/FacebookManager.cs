namespace Quorvane.Druvell;

// TODO: this sign-in provider is not built yet.
public sealed partial class FacebookManager
{
    private static FacebookManager? _instance;

    public static FacebookManager Instance => _instance ??= new FacebookManager();
}
