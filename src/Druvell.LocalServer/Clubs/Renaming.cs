namespace Quorvane.Druvell.LocalServer;

/// <summary>New names for the club and its manager. The first of each is free.</summary>
internal static class Renaming
{
    private const int ShortestName = 3;
    private const int LongestClubName = 25;
    private const int LongestManagerName = 50;

    [Action("ChangeClubName", "ClubId")]
    private static object RenameClub(Career career, Request request)
    {
        var club = career.Club;
        var name = Checked(request.Text("ClubName"), LongestClubName);
        var isOwnName = string.Equals(name, club.Name, StringComparison.OrdinalIgnoreCase);
        Refusal.Unless(isOwnName || !ClubProfiles.IsNameTaken(career, name), "Another club has this name.");
        career.Wallet.Charge(new Bundle(Tokens: club.ClubNameChanged ? ClubProfiles.ClubRenameTokens : 0));
        RenameDesigns(club, name);
        (club.Name, club.ClubNameChanged) = (name, true);
        career.Count(Activity.RenameClub);
        return new { ClubData = club, career.Wallet.CurrentInAppItem };
    }

    /// <summary>The emblem and jersey that the club was founded with bear its name, and so take the new one.</summary>
    private static void RenameDesigns(Club club, string name)
    {
        string[] formerNames = [club.Name, club.City];
        string? Renamed(string design, string suffix) =>
            formerNames.Any(former => design == DesignCatalogue.NameFor(former, suffix)) ? DesignCatalogue.NameFor(name, suffix) : null;

        foreach (var (id, emblem) in club.Emblems.ToList())
        {
            if (Renamed(emblem.Name, DesignCatalogue.EmblemSuffix) is { } renamed)
            {
                club.Emblems[id] = emblem with { Name = renamed };
            }
        }

        foreach (var (id, jersey) in club.Jerseys.ToList())
        {
            if (Renamed(jersey.Name, DesignCatalogue.JerseySuffix) is { } renamed)
            {
                club.Jerseys[id] = jersey with { Name = renamed };
            }
        }
    }

    [Action("ChangeManagerName", "ClubId")]
    private static object RenameManager(Career career, Request request)
    {
        var club = career.Club;
        var name = Checked(request.Text("ClubManagerName"), LongestManagerName);
        career.Wallet.Charge(new Bundle(Tokens: club.ManagerNameChanged ? ClubProfiles.ManagerRenameTokens : 0));
        (club.ManagerName, club.ManagerNameChanged) = (name, true);
        career.Count(Activity.RenameManager);
        return new { ClubData = club, career.Wallet.CurrentInAppItem };
    }

    /// <summary>
    /// The name is checked as the club page checks it and kept as it was sent: not blank, and its length, spaces and all,
    /// within the shortest and the longest. A name that the club page lets through is never refused here as too short.
    /// </summary>
    private static string Checked(string text, int longest)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(text) && text.Length >= ShortestName, "The name is too short.");
        Refusal.Unless(text.Length <= longest, "The name is too long.");
        return text;
    }
}
