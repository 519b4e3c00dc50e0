namespace Quorvane.Druvell;

// TODO: this sign-in provider is not built yet.
public sealed partial class FacebookHelper : Component
{
    public static FacebookHelper? Instance { get; private set; }

    public void Init() => Instance = this;

    public void Logout() { }
}
