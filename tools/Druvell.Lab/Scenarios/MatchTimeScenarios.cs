namespace Quorvane.Druvell.Lab;

internal static class MatchTimeScenarios
{
    [Scenario]
    private static void TimePickerPopup(Rig game)
    {
        game.SignInClassic();
        OpenPicker(game, HomeFixtures(game)[0]);
    }

    [Scenario]
    private static void TimePickerPopupFriendly(Rig game)
    {
        game.SignInClassic();
        Druvell.TimePickerPopup.SpawnCancelGroup(HomeFixtures(game)[0], matchRow: null);
        game.Wait(0.5f);
    }

    /// <summary>The own club's home fixtures still to be played, earliest first.</summary>
    internal static List<MatchData> HomeFixtures(Rig game) =>
        Fixtures(game).FindAll(match => match.HomeClub.ID == UserManager.Instance.clubData.ID);

    /// <summary>The own club's fixtures still to be played, earliest first, as the server lists them now.</summary>
    internal static List<MatchData> Fixtures(Rig game)
    {
        List<MatchData> fixtures = [];
        CacheManager.Instance.GetCachedMatchSheduleData(
            schedule => fixtures = [.. (schedule.MyMatchShedule ?? [])
                .Select(MatchDataManager.ToMatchData)
                .Where(match => !match.MatchDone)
                .OrderBy(match => match.Time)],
            forceUpdate: true);
        game.Settle();
        return fixtures;
    }

    /// <summary>Opens the picker on a fixture as its row would, with a day to choose from, and waits for the free times.</summary>
    internal static TimePickerPopup OpenPicker(Rig game, MatchData match, TimeSpan? window = null)
    {
        Druvell.TimePickerPopup.Spawn(match, matchRow: null, match.Time + (window ?? TimeSpan.FromDays(1)));
        game.Settle();
        game.Wait(0.5f);
        return Druvell.TimePickerPopup.Instance ?? throw new LabException("The time picker did not open.");
    }
}
