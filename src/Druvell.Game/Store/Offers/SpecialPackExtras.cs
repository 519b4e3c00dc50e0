/*
 * Applies the parts of a bought pack that are not currencies. Apply looks up the first emblem and
 * the first jersey by id, adds each to the club and then makes it current, with a callback for
 * when that succeeds. A pack with a player makes it load the squad again.
 */
namespace Quorvane.Druvell;

/// <summary>Takes in the emblem, the jersey and the player of a pack that the server has granted.</summary>
public static class SpecialPackExtras
{
    public static void Apply(SpecialPack pack)
    {
        var user = UserManager.Instance;
        // The pattern fails on a null or empty list, and a missing manager or an unknown id gives
        // null; the step is then skipped without a message.
        if (pack.Emblems is [var emblemId, ..] && EmblemManager.inst?.AllUniqueEmblems?.Find(design => design.ID == emblemId) is { } emblem)
        {
            ClubEmblemHelper.AddEmblem(emblem);
            ClubEmblemHelper.UpdateCurrentEmblem(emblem, OnEmblemChanged);
        }

        if (pack.Jerseys is [var jerseyId, ..] && JerseyManager.inst?.AllUniqueJerseys?.Find(design => design.ID == jerseyId) is { } jersey)
        {
            ClubJerseyHelper.AddJersey(jersey);
            ClubJerseyHelper.UpdateCurrentJersey(jersey.ID, OnJerseyChanged);
        }

        if (pack.PremiumPlayerConfig is not null)
        {
            // The player is not built here: the server's squad replaces the local one, and a
            // failed reply leaves the old squad in place.
            NetworkController.Instance.GetSquadData(user.SquadData.ID, (success, reply) =>
            {
                if (success && NetworkResponseHelper.GetData<SquadData>(NetworkKeys.squadData, reply) is { } squad)
                {
                    user.SquadData = squad;
                    user.SquadManager.UpdateSquadData();
                }
            });
        }
    }

    private static void OnEmblemChanged(bool success)
    {
        if (success)
        {
            UserManager.Instance.SquadManager.ReverseChange();
        }
    }

    // Only a new jersey changes the manager's shirt in the top bar.
    private static void OnJerseyChanged(bool success)
    {
        if (success)
        {
            UserManager.Instance.SquadManager.ReverseChange();
            UIManager.Instance.TopMenuController.SetJersey(UserManager.Instance.ClubData);
        }
    }
}
