namespace Quorvane.Druvell;

/// <summary>Signs the club's sponsor and says whether the club still has one to choose.</summary>
public static class SponsorshipHelper
{
    /// <summary>
    /// Sends the signing and takes into the club record and wallet what the reply carries; the callback hears whether the sponsor
    /// was signed, which a refusal (no success, or "Success" false) is not.
    /// </summary>
    public static void Register(SponsorshipOption option, Action<bool>? callback) =>
        NetworkController.Instance.RegisterSponsorship(option, (success, reply) =>
        {
            Log.Debug("SponsorshipHelper: " + reply);
            var signed = success && reply.Value<bool?>("Success") != false;
            var club = UserManager.Instance.clubData;
            if (NetworkResponseHelper.TryGetData<SponsorshipOption>("SignedOption", reply, out var kept))
            {
                club.SponsorshipSigned = kept;
            }

            if (NetworkResponseHelper.TryGetData<DateTime>("EndDate", reply, out var end))
            {
                club.SponsorshipEndDate = end;
            }

            if (signed)
            {
                TopMenu.instance?.StartUpdatingItemsAmount();
            }

            UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: !signed);
            if (!signed)
            {
                // Nothing flies to the classic bar, so it shows the balances at once.
                TopMenu.instance?.UpdateItemsAmount();
            }
            Frontend.Current.UpdateAchievements(reply);
            callback?.Invoke(signed);
        });

    public static bool NeedToSelectSponsorship()
    {
        var club = UserManager.Instance.clubData;
        return club.SponsorshipSigned == SponsorshipOption.None
            && club.Competitives.TryGetValue(CompetitiveType.League, out var league)
            && league != Guid.Empty;
    }

    /// <summary>What the option pays in the sponsors' terms: its cash a day times its days.</summary>
    public static decimal Worth(SponsorshipOption option)
    {
        var terms = DataManager.Instance.SponsorshipDetails;
        return terms.Money.GetValueOrDefault((int)option) * terms.LeadDay.GetValueOrDefault((int)option);
    }

    /// <summary>What the flight of a signing counts: the option's cash a day as a whole number, times its days.</summary>
    public static decimal FlightWorth(SponsorshipOption option)
    {
        var terms = DataManager.Instance.SponsorshipDetails;
        return decimal.Truncate(terms.Money.GetValueOrDefault((int)option)) * terms.LeadDay.GetValueOrDefault((int)option);
    }
}
