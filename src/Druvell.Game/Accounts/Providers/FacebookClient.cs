using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>What <see cref="FacebookHelper"/> and <see cref="FacebookManager"/> share of the phone's Facebook client.</summary>
internal static class FacebookClient
{
    public static IFacebook Service => Phone.Current.Facebook;

    public static string[] ReadPermissions => ["public_profile", "email"];

    /// <summary>Reports the app's activation, after starting the client if this is the first start of the process.</summary>
    public static void Start(Action<bool>? onHideGame = null)
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
        else
        {
            Service.Init(InitCallback, onHideGame);
        }
    }

    private static void InitCallback()
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
        else
        {
            Log.Error("The Facebook client failed to initialise.");
        }
    }
}
