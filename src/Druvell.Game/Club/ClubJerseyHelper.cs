namespace Quorvane.Druvell;

/// <summary>Reads, buys, grants and chooses the jerseys of the user's club.</summary>
public static class ClubJerseyHelper
{
    private static ClubData Club => UserManager.Instance.ClubData;

    public static ClubJerseyData? GetCurrentJersey() => Club.FindJersey(Club.ActiveJersey);

    public static IEnumerable<ClubJerseyData> AvailableJerseys() => Club.Jerseys.Values;

    public static bool IsJerseyAvailable(string jerseyID) => Club.GetJerseyOwnedById(jerseyID) > 0;

    /// <summary>Asks the server to make an owned jersey the active one; the caller renews the cached jersey images.</summary>
    public static void UpdateCurrentJersey(string newJerseyID, Action<bool>? callback = null) =>
        NetworkController.Instance.SetActiveJersey(newJerseyID, (_, data) =>
        {
            var changed = ClubDesigns.Read<bool>(NetworkKeys.setActiveJersey, data);
            if (changed)
            {
                Club.ActiveJersey = newJerseyID;
            }

            callback?.Invoke(changed);
        });

    /// <summary>Buys a jersey for gold bars and makes it the active one.</summary>
    public static void BuyJersey(ClubJerseyData newJersey, Action<bool>? callback) =>
        NetworkController.Instance.AddJersey(newJersey, (success, _) =>
        {
            if (success)
            {
                ClubDesigns.NoteFirstCustom(newJersey, ref Club.ClaimedCustomJersey);
                AddAndActivate(newJersey);
                ClubDesigns.Pay(newJersey, Club.FreeJersey, "Buy_Jersey");
            }

            callback?.Invoke(success);
        });

    /// <summary>Takes in a jersey that the server has already granted, as with an offer pack.</summary>
    public static void AddJersey(ClubJerseyData newJersey)
    {
        if (!newJersey.IsPreset)
        {
            UserManager.Instance.GetJerseyAndEmblemParts();
        }

        AddAndActivate(newJersey);
    }

    /// <summary>Delivers the premade jerseys, or null when the fetch fails.</summary>
    public static void GetPremiumJerseys(Action<List<ClubJerseyData>?> callback) =>
        NetworkController.Instance.GetPremiumJersey((_, data) =>
            callback(ClubDesigns.Read<List<ClubJerseyData>>(NetworkKeys.premiumJerseys, data)));

    private static void AddAndActivate(ClubJerseyData jersey)
    {
        Club.ActiveJersey = jersey.ID;
        Club.AddJersey(jersey);
    }
}
