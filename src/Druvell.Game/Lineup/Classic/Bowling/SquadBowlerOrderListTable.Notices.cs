namespace Quorvane.Druvell;

// The refusal notices, the look-ups by over or grid place, and the refreshes after a player's record changed.
public sealed partial class SquadBowlerOrderListTable
{
    private const float NoticeSeconds = 1.5f;

    private readonly Box backdropPopup;
    private readonly Label backdropPopupText;
    private Routine? backdropPopupCoroutine;

    /// <summary>Shows a notice over the table for a moment; a newer notice takes its place.</summary>
    public void PlayShowBackDropPopupOnTable(string text, Action? onPopupClosed)
    {
        StopShowBackdropPopup();
        backdropPopupText.Text = text;

        // On the user manager, so that a notice ends properly while the screen is hidden.
        backdropPopupCoroutine = Routine.Start(UserManager.Instance, ShowbackdropPopup(onPopupClosed));
    }

    public IEnumerator ShowbackdropPopup(Action? onPopupClosed)
    {
        backdropPopup.Node.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        backdropPopup.Node.SetActive(false);
        backdropPopupCoroutine = null;
        onPopupClosed?.Invoke();
    }

    public void StopShowBackdropPopup()
    {
        if (backdropPopupCoroutine is not null)
        {
            backdropPopupCoroutine.Stop();
            backdropPopupCoroutine = null;
            backdropPopup.Node.SetActive(false);
        }
    }

    public void ShowWarningPopupMaximumNumberOfOvers() =>
        PlayShowBackDropPopupOnTable(Texts.Get("bowler_reach_maximum_number_overs"), null);

    public void ShowWarningPopupCannotBowlInConsecutive(int shirtNumber) =>
        PlayShowBackDropPopupOnTable($"{Texts.Get("bowler_cannot_bowl_in_consecutive")} ({shirtNumber})", null);

    public bool IsEnableBowlerSlotOnTable(int order) =>
        At(table_bowlers, order, nameof(IsEnableBowlerSlotOnTable), "Can't check IsEnableBowlerSlotOnTable:order = ")?.Node.ActiveSelf ?? false;

    public PlayerData? GetBolwerDataOnTable(int order) =>
        At(table_bowlers, order, nameof(GetBolwerDataOnTable), "Can't GetBolwerDataOnTable:order = ")?.GetData();

    public int GetBowlerIndexOnTable(Guid playerId) =>
        Array.FindIndex(table_bowlers ?? [], over => over.GetData()?.ID == playerId);

    public bool IsEnableBowlerSlotOnField(int order) =>
        At(field_bowlers, order, nameof(IsEnableBowlerSlotOnField), "Can't check IsEnableBowlerSlotOnField:order = ")?.Node.ActiveSelf ?? false;

    public PlayerData? GetBolwerDataOnField(int order) =>
        At(field_bowlers, order, nameof(GetBolwerDataOnField), "Can't GetBolwerDataOnField:order = ")?.playerData;

    public int GetBowlerIndexOnField(Guid playerId) =>
        Array.FindIndex(field_bowlers ?? [], bowler => bowler.playerData?.ID == playerId);

    /// <summary>A newer record of a player: his grid shirt and all his overs show it.</summary>
    public void UpdatePlayerDetail(PlayerData newplayerdata)
    {
        var shirt = newplayerdata.ShirtNumber;
        Array.Find(field_bowlers ?? [], bowler => bowler.playerData?.ShirtNumber == shirt)?.SetData(newplayerdata, isTestMode);
        ShowInOvers(shirt, newplayerdata);
    }

    public void UpdateFieldPlayerData(int targetShirtnumber, PlayerData newData)
    {
        foreach (var bowler in (field_bowlers ?? []).Where(bowler => bowler.playerData?.ShirtNumber == targetShirtnumber))
        {
            bowler.SetData(newData, isTestMode);
        }
    }

    /// <summary>When one of two exchanged players was in the grid, the other takes his shirt and his overs.</summary>
    public void CheckSwapPlayer(PlayerData srcData, PlayerData destData)
    {
        var (srcIn, destIn) = (GetGridBowler(srcData), GetGridBowler(destData));
        if ((srcIn is null) == (destIn is null))
        {
            return;
        }

        var (replaced, newcomer, place) = srcIn is not null ? (srcData, destData, srcIn) : (destData, srcData, destIn!);
        place.SetData(newcomer, isTestMode);
        ShowInOvers(replaced.ShirtNumber, newcomer);
    }

    private BowlerPlayerUI? GetGridBowler(PlayerData player) =>
        Array.Find(field_bowlers ?? [], bowler => bowler.playerData?.ShirtNumber == player.ShirtNumber);

    private void ShowInOvers(int shirtNumber, PlayerData player)
    {
        foreach (var over in (table_bowlers ?? []).Where(over => over.GetData()?.ShirtNumber == shirtNumber))
        {
            over.SetData(player, isTestMode);
        }
    }

    /// <summary>The slots, or null with an error when they are not made yet.</summary>
    private T[]? Created<T>(T[]? slots, string operation) => CheckError(slots is null, NotCreated(operation)) ? null : slots;

    /// <summary>One slot, or null with an error when the slots are not made yet or the order lies outside them.</summary>
    private T? At<T>(T[]? slots, int order, string operation, string outOfRange) where T : class =>
        Created(slots, operation) is { } made && !CheckError(order < 0 || order >= made.Length, $"{outOfRange}{order}") ? made[order] : null;
}
