namespace Quorvane.Druvell;

/// <summary>The game's places on the web and its Google project; a deployment sets them in "SceneAssets/AccountLinks".</summary>
public sealed class AccountLinks
{
    public string GoogleClientId = "";
    public string JoinForDiscordUrlBrowser = "";
    public string FacebookUrlBrowser = "";
    public string TwitterUrlBrowser = "";
    public string InstagramUrlBrowser = "";
    public string YoutubeUrlBrowser = "";
    public string TermsOfServicesUrl = "";
    public string ContactUsUrl = "";

    /// <summary>The mailbox that helps players who have lost their club.</summary>
    public string SupportEmailAddress = "";

    public static AccountLinks Current => Assets.Data<AccountLinks>("SceneAssets/AccountLinks") ?? new AccountLinks();
}
