namespace Quorvane.Druvell;

/// <summary>The game's places on the web and its Google project; a deployment sets them in "SceneAssets/AccountLinks".</summary>
public sealed class AccountLinks
{
    public string GoogleClientId = "";
    public string Discord = "";
    public string Facebook = "";
    public string Twitter = "";
    public string Instagram = "";
    public string Youtube = "";
    public string Terms = "";
    public string Contact = "";

    public static AccountLinks Current => Assets.Data<AccountLinks>("SceneAssets/AccountLinks") ?? new AccountLinks();
}
