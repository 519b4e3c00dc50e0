/*
 * Routes a press on a row by the row's state: a played match opens its report, a live one the live
 * page, and one to come its preview or, if editable, the time picker. Opening a picker locks the
 * row's button, scrolls to the row and registers a handler that undoes all this when the picker
 * goes. The open flag is static, so any list can tell that a picker is open and close it.
 */
namespace Quorvane.Druvell;

// What a press on a row does, and the time picker that an own home match opens.
public sealed partial class FixtureView
{
    private static readonly TimeSpan LastMatchLatestHour = TimeSpan.FromHours(21);
    private static readonly TimeSpan GapBeforeNextMatch = TimeSpan.FromHours(3);

    private Action<Vector2>? closeWhenScrolledAway;

    private void OnRowPress(MatchRow row, int index)
    {
        OpenByState(row, MatchAt(row, index));
        // Runs after the row's own action, so a picker left open elsewhere is closed by any plain
        // press.
        CheckTimePickerActive();
    }

    private void OnTimeEdit(MatchRow row, int index)
    {
        var match = MatchAt(row, index);
        // Only a row in the normal state can be moved; a press on the time of a live or played one
        // acts like a press on the row.
        if (row.State != MatchRow.MatchRowState.Normal)
        {
            OpenByState(row, match);
            CheckTimePickerActive();
        }
        else if (row.isEditable)
        {
            OpenTimePicker(row, index, match);
        }
        else
        {
            ShowMatchPreview(match);
            CheckTimePickerActive();
        }
    }

    /// <summary>
    /// The mapped match wins over the index, which is only the fallback for a row not filled yet
    /// and yields null beyond the list's end.
    /// </summary>
    private MatchData MatchAt(MatchRow row, int index) =>
        mapRow.TryGetValue(row, out var match) ? match : MatchList.ElementAtOrDefault(index);

    private static void OpenByState(MatchRow row, MatchData match)
    {
        switch (row.State)
        {
            case MatchRow.MatchRowState.Played:
                ShowMatchReport(match);
                break;
            case MatchRow.MatchRowState.NowPlaying:
                MainMenu.Instance.OpenPage(Page.Live, null, true, MainMenu.OpenPageFrom.Else);
                MainMenu.Instance.HideMainMenu();
                break;
            default:
                ShowMatchPreview(match);
                break;
        }
    }

    /// <summary>The last match may move until 21:00 UTC of its day, any other until three hours before the next.</summary>
    private DateTime LatestStart(int index, MatchData match) => index >= MatchList.Count - 1
        ? match.Time.ToUniversalTime().Date + LastMatchLatestHour
        : MatchList[index + 1].Time - GapBeforeNextMatch;

    private void OpenTimePicker(MatchRow row, int index, MatchData match)
    {
        row.rowButton.Interactable = false;
        if (match.LeagueType == CompetitiveType.Friendly)
        {
            row.SpawnCancelMatch(match);
        }
        else
        {
            // With the next match at 18:00, the latest start passed here is 15:00. A friendly gets
            // the cancel choice instead and needs no limit.
            row.SpawnTimePicker(match, LatestStart(index, match));
        }

        ScrollTo(GetNormalizedPosition(row.Node));
        // Ends the bookkeeping of this list's earlier picker. It must come before the assignments
        // below, because the old handler clears the same fields.
        onDespawnTimePicker?.Invoke();

        closeWhenScrolledAway = _ =>
        {
            if (!Scroll.Viewport.OverlapsRect(row.Node))
            {
                TimePickerPopup.Despawn();
            }
        };
        // Added after the scroll to the row, so that this jump cannot close the new picker.
        Scroll.OnChanged.AddListener(closeWhenScrolledAway);
        onDespawnTimePicker = () =>
        {
            if (closeWhenScrolledAway is { } listener)
            {
                Scroll.OnChanged.RemoveListener(listener);
                closeWhenScrolledAway = null;
            }

            // Reads the field to unsubscribe itself, so the field may be nulled only afterwards.
            TimePickerPopup.OnDespawn -= onDespawnTimePicker;
            row.rowButton.Interactable = true;
            isTimePickerActive = false;
            onDespawnTimePicker = null;
        };
        TimePickerPopup.OnDespawn += onDespawnTimePicker;
        isTimePickerActive = true;
    }
}
