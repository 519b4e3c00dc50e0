using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>Signs and cancels the club's television deal, and says which deals may be signed now.</summary>
public static class TVRightsHelper
{
    public const int FirstGambleDay = 1;
    public const int LastGambleDay = 25;

    /// <summary>Sends the signing; the callback hears whether the deal was signed.</summary>
    public static void Register(TVRightOption option, Action<bool>? callback) =>
        NetworkController.Instance.RegisterTVRight(option, (success, reply) => Take(reply, Succeeded(success, reply), callback, isCancel: false));

    /// <summary>Sends the cancelling; the callback hears whether the deal was cancelled.</summary>
    public static void Cancel(Action<bool>? callback) =>
        NetworkController.Instance.CancelTVRight((success, reply) => Take(reply, Succeeded(success, reply), callback, isCancel: true));

    public static bool IsOptionAvailable(TVRightOption option) =>
        option != TVRightOption.Gamble || MatchDataManager.Instance.CurrentSeasonDay is >= FirstGambleDay and <= LastGambleDay;

    public static bool NeedToSelectTVRight() =>
        Enum.GetValues<TVRightOption>().Any(IsOptionAvailable) && UserManager.Instance.clubData.CurrentTVRightOption == TVRightOption.None;

    /// <summary>The option's terms, or none for an option outside the four deals.</summary>
    public static Dictionary<string, int>? TermsOf(TVRightOption option)
    {
        var settings = DataManager.Instance.TVRightsSettings;
        return option switch
        {
            TVRightOption.Stability => settings.Stability,
            TVRightOption.Dedication => settings.Dedication,
            TVRightOption.Gamble => settings.Gamble,
            TVRightOption.Quick => settings.Quick,
            _ => null,
        };
    }

    private static bool Succeeded(bool success, JObject reply) => success && reply.Value<bool?>("Success") == true;

    /// <summary>
    /// Takes what the reply carries: a granted request replaces the club's contract whole (none when the reply states none), while
    /// a refusal that states no contract leaves the club's as it is.
    /// </summary>
    private static void Take(JObject reply, bool succeeded, Action<bool>? callback, bool isCancel)
    {
        Log.Debug("TVRightsHelper: " + reply);
        if (NetworkResponseHelper.TryGetData<TVRightModel>("TVRights", reply, out var rights))
        {
            UserManager.Instance.clubData.TVRights = rights;
        }
        else if (succeeded)
        {
            UserManager.Instance.clubData.TVRights = new TVRightModel();
        }

        var flies = succeeded && !isCancel;
        if (flies)
        {
            TopMenu.instance?.StartUpdatingItemsAmount();
        }

        UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: !flies);
        if (!flies)
        {
            // Nothing flies to the classic bar, so it shows the balances at once.
            TopMenu.instance?.UpdateItemsAmount();
        }
        callback?.Invoke(succeeded);
    }
}
