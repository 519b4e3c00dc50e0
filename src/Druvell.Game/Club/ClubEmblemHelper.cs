namespace Quorvane.Druvell;

/// <summary>Reads, buys, grants and chooses the emblems of the user's club.</summary>
public static class ClubEmblemHelper
{
    private static ClubData Club => UserManager.Instance.ClubData;

    public static ClubEmblemData? GetCurrentEmblem() => Club.FindEmblem(Club.ActiveEmblemID);

    public static IEnumerable<ClubEmblemData> AvailableEmblems() => Club.Emblems.Values;

    public static bool IsEmblemAvailable(string emblemID) => Club.GetEmblemOwnedById(emblemID) > 0;

    /// <summary>Asks the server to make an owned emblem the active one.</summary>
    public static void UpdateCurrentEmblem(ClubEmblemData newEmblem, Action<bool>? callback) =>
        NetworkController.Instance.SetActiveEmblem(newEmblem.ID, (_, data) =>
        {
            var changed = ClubDesigns.Read<bool>(NetworkKeys.setActiveEmblem, data);
            if (changed)
            {
                CacheManager.Instance.ChangeClubEmblem(newEmblem);
                Club.ActiveEmblemID = newEmblem.ID;
            }

            callback?.Invoke(changed);
        });

    /// <summary>Buys an emblem for gold bars and makes it the active one.</summary>
    public static void BuyEmblem(ClubEmblemData newEmblem, Action<bool>? callback) =>
        NetworkController.Instance.AddEmblem(newEmblem, (success, _) =>
        {
            if (success)
            {
                ClubDesigns.NoteFirstCustom(newEmblem, ref Club.ClaimedCustomEmblem);
                AddAndActivate(newEmblem);
                ClubDesigns.Pay(newEmblem, Club.FreeEmblem, "Buy_Emblem");
            }

            callback?.Invoke(success);
        });

    /// <summary>Takes in an emblem that the server has already granted, as with an offer pack.</summary>
    public static void AddEmblem(ClubEmblemData newEmblem)
    {
        if (!newEmblem.IsPreset)
        {
            UserManager.Instance.GetJerseyAndEmblemParts();
        }

        AddAndActivate(newEmblem);
    }

    /// <summary>Delivers the premade emblems; a failed fetch does not call back.</summary>
    public static void GetPremiumEmblems(Action<List<ClubEmblemData>> callback) =>
        CacheManager.Instance.GetCachedPremiumEmblems(callback);

    private static void AddAndActivate(ClubEmblemData emblem)
    {
        Club.ActiveEmblemID = emblem.ID;
        Club.AddEmblem(emblem);
    }
}
