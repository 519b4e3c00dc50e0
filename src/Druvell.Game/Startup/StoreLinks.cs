namespace Quorvane.Druvell;

/// <summary>The store pages that the game sends the player to; a deployment sets them in "SceneAssets/StoreLinks".</summary>
public sealed class StoreLinks
{
    public string Android = "";
    public string Ios = "";

    public static StoreLinks Current => Assets.Data<StoreLinks>("SceneAssets/StoreLinks") ?? new StoreLinks();

    public static void OpenStorePage() => App.OpenUrl(PlatformInfo.Instance.IsIOSPlatform ? Current.Ios : Current.Android);
}
