using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>The steps that buying and choosing an emblem share with buying and choosing a jersey.</summary>
internal static class ClubDesigns
{
    /// <summary>Books the price of a design the server has just sold to the club.</summary>
    public static void Pay(IClubDesign design, List<string> freeIds, string analyticsItem)
    {
        if (design.TokenPrice < 1)
        {
            freeIds.Add(design.ID);
            return;
        }

        GameAnalyticManager.Instance.NewResourceEvent(ResourceFlow.Sink, "GoldBar", design.TokenPrice, "Shop", analyticsItem);
        UserManager.Instance.UserData.goldCoin -= design.TokenPrice;
    }

    /// <summary>Notes the club's first custom design of a kind, after which the server prices the designs differently.</summary>
    public static void NoteFirstCustom(IClubDesign design, ref bool claimed)
    {
        if (!design.IsPreset && !claimed)
        {
            claimed = true;
            UserManager.Instance.GetJerseyAndEmblemParts();
        }
    }

    /// <summary>Logs a reply and reads one member of it.</summary>
    public static T? Read<T>(string key, JObject reply)
    {
        Log.Debug(reply.ToString());
        return NetworkResponseHelper.GetData<T>(key, reply);
    }
}
