/*
 * Turns the window from first to last into wheel rows, and the wheels' pages back into a UTC time.
 * Page events reach UpdateData, which rebuilds the minutes when the hour changes and then works
 * out the selected time. Hour page 0 is the hour of first; its minute rows start at first's own
 * minute, while other hours start at 0, and the row building, the page arithmetic and the time
 * calculation must all keep to that. While isPicking is off, page events are ignored.
 */
namespace Quorvane.Druvell;

// The hour and minute wheels: their rows, their pages, and the time that they show together.
public sealed partial class TimePickerPopup
{
    /// <summary>
    /// The index is an hour page even when the minutes are filled. For a window of 18:50 to 21:10
    /// the hours are 18 to 21; the minutes run 50 to 59 at index 0, 0 to 10 at index 3, and 0 to 59
    /// between. Fill the hours first, as that sets lastIndex, by which the minutes recognise the
    /// last hour.
    /// </summary>
    public void UpdateContent(bool isHour, int currentHourIndex)
    {
        var (firstLocal, lastLocal) = (Clock.ToLocal(first), Clock.ToLocal(last));
        var hours = Math.Max(0, (int)(TruncateToHour(lastLocal) - TruncateToHour(firstLocal)).TotalHours);
        if (isHour)
        {
            lastIndex = hours;
        }

        var onFirstHour = currentHourIndex == 0;
        var onLastHour = currentHourIndex == lastIndex;
        var from = onFirstHour ? firstLocal.Minute : 0;
        var to = onLastHour ? lastLocal.Minute : 59;
        var count = isHour ? hours + 1 : Math.Max(1, to - from + 1);

        var content = (isHour ? hourScroll : minuteScroll).Content;
        // Rows are reused: missing ones are spawned, and surplus ones are hidden below and kept
        // for a longer list.
        while (content.ChildCount < count)
        {
            scrollContent.Spawn(content);
        }

        for (var row = 0; row < content.ChildCount; row++)
        {
            var node = content.Child(row);
            node.SetActive(row < count);
            node.GetInChildren<Label>(includeInactive: true)?.Text = isHour
                ? firstLocal.AddHours(row).ToString("HH", System.Globalization.CultureInfo.InvariantCulture)
                : (from + row).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void UpdateData(bool isHour, int currentIndex)
    {
        if (!isPicking || currentIndex == (isHour ? hourPage : minutePage))
        {
            return;
        }

        if (isHour)
        {
            var selectedMinute = Clock.ToLocal(currentSelectedTime).Minute;
            // Keeps the chosen minute across a change of hour. With first at 18:50, moving on from
            // 18:55 gives page 55; moving back from 19:20 gives 20 - 50, raised to 0, which stands
            // for 18:50.
            var page = currentIndex != 0 ? selectedMinute : Math.Max(0, selectedMinute - Clock.ToLocal(first).Minute);
            UpdateContent(isHour: false, currentIndex);
            // Picking is off so that a page event caused by SetPage cannot re-enter this method.
            // The snaps are updated before SetPage because the number of minute rows may have
            // changed.
            isPicking = false;
            UpdateRectSnap();
            minuteSnap.SetPage(page);
            (hourPage, minutePage) = (currentIndex, minuteSnap.CurrentPage);
            isPicking = true;
            UpdateCurrentSelectedDateTimeValue();
            SetDateText(currentSelectedTime);
        }
        else
        {
            minutePage = currentIndex;
            UpdateCurrentSelectedDateTimeValue();
        }

        Log.Info($"Current selected time: {currentSelectedTime}");
    }

    /// <summary>The time on the wheels, read as the device's time of day and sent as UTC.</summary>
    public void UpdateCurrentSelectedDateTimeValue()
    {
        var (hour, minute) = (hourSnap.CurrentPage, minuteSnap.CurrentPage);
        var firstLocal = Clock.ToLocal(first);
        // Hours beyond 23 roll into the next day: with first at 22:50, hour page 3 adds 25 hours
        // and so gives 01:00 tomorrow.
        var shown = firstLocal.Date
            + TimeSpan.FromHours(hour + firstLocal.Hour)
            + TimeSpan.FromMinutes(minute + (hour == 0 ? firstLocal.Minute : 0))
            + TimeSpan.FromSeconds(firstLocal.Second);
        // A local time skipped when the clocks go forward has no UTC value, and ConvertTimeToUtc
        // throws on it, so the distance from first is added in UTC instead. The kind is cleared
        // because the conversion rejects one that does not match the zone.
        currentSelectedTime = Clock.LocalZone.IsInvalidTime(shown)
            ? first + (shown - firstLocal)
            : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(shown, DateTimeKind.Unspecified), Clock.LocalZone);
    }

    public void UpdateRectSnap()
    {
        hourSnap.UpdateScrollRectSnap();
        minuteSnap.UpdateScrollRectSnap();
    }

    public void UpdateHour(int currentIndex) => UpdateContent(isHour: true, currentIndex);

    public void UpdateMinute(int currentIndex) => UpdateContent(isHour: false, currentIndex);

    private static void Forward(ScrollArea area, ScrollView scroll, ScrollRectSnap snap)
    {
        area.OnBeginDragE += pointer => { scroll.OnBeginDrag(pointer); snap.OnBeginDrag(pointer); };
        area.OnDragE += pointer => { scroll.OnDrag(pointer); snap.OnDrag(pointer); };
        area.OnEndDragE += pointer => { scroll.OnEndDrag(pointer); snap.OnEndDrag(pointer); };
        area.OnWheelE += snap.OnWheel;
    }

    private static DateTime TruncateToHour(DateTime time) => time.Date.AddHours(time.Hour);

    /// <summary>Catches the drags on a wheel's touch area, and the mouse wheel turned over it, and passes them on.</summary>
    public sealed class ScrollArea : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
    {
        public event Action<PointerEvent>? OnBeginDragE;

        public event Action<PointerEvent>? OnDragE;

        public event Action<PointerEvent>? OnEndDragE;

        public void OnBeginDrag(PointerEvent pointer) => OnBeginDragE?.Invoke(pointer);

        public void OnDrag(PointerEvent pointer) => OnDragE?.Invoke(pointer);

        public void OnEndDrag(PointerEvent pointer) => OnEndDragE?.Invoke(pointer);

        // The area lies over the wheel's own scroll view, which would otherwise never hear the mouse wheel.
        public event Action<PointerEvent>? OnWheelE;

        public void OnWheel(PointerEvent pointer) => OnWheelE?.Invoke(pointer);
    }
}
