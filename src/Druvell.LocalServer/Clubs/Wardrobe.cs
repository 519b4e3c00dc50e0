namespace Quorvane.Druvell.LocalServer;

/// <summary>Buying premade emblems and jerseys and choosing among the owned ones. A bought design is put on at once.</summary>
internal static class Wardrobe
{
    [Action("AddEmblem", "ClubId", "UserId")]
    private static void BuyEmblem(Career career, Request request) =>
        career.Club.ActiveEmblemID = Buy(career, request.Read<Order>("Emblem"), DesignCatalogue.PremadeEmblems, career.Club.Emblems);

    [Action("AddJersey", "clubID")]
    private static void BuyJersey(Career career, Request request) =>
        career.Club.ActiveJersey = Buy(career, request.Read<Order>("Jersey"), DesignCatalogue.PremadeJerseys, career.Club.Jerseys);

    [Action("SetActiveEmblem", "ClubId")]
    private static object ChooseEmblem(Career career, Request request)
    {
        career.Club.ActiveEmblemID = Owned(request.Text("EmblemId"), career.Club.Emblems);
        return new { SetActiveEmblem = true };
    }

    [Action("SetActiveJersey", "clubID")]
    private static object ChooseJersey(Career career, Request request)
    {
        career.Club.ActiveJersey = Owned(request.Text("JerseyID"), career.Club.Jerseys);
        return new { SetActiveJersey = true };
    }

    private static string Buy<T>(Career career, Order order, IReadOnlyList<T> catalogue, Dictionary<string, T> owned)
        where T : Design
    {
        var design = catalogue.FirstOrDefault(design => design.ID == order.ID) ?? throw new Refusal("This design is not on sale.");
        Refusal.Unless(!owned.ContainsKey(design.ID), "The club owns this design already.");
        Refusal.Unless(career.Club.ManagerLevel >= design.ManagerLevelToUnlock, "This design needs a higher manager level.");
        career.Wallet.Charge(new Bundle(Tokens: design.TokenPrice));
        if (design.TokenPrice < 1)
        {
            (design is Emblem ? career.Club.FreeEmblem : career.Club.FreeJersey).Add(design.ID);
        }

        // A level lock on an owned design would show as a padlock to any lower-level manager who looks at the club.
        owned[design.ID] = design with { Owned = 1, ManagerLevelToUnlock = 0 };
        return design.ID;
    }

    private static string Owned<T>(string id, Dictionary<string, T> owned) =>
        owned.ContainsKey(id) ? id : throw new Refusal("The club does not own this design.");

    /// <summary>The client sends a whole design, of which only the id is believed.</summary>
    private sealed record Order(string ID);
}
