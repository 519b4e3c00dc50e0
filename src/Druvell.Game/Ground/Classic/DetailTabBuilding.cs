using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The detail tab of a building: its level and, while it is built, the days, hours and minutes left.</summary>
public sealed class DetailTabBuilding : Component
{
    public Label levelText = null!;
    public Label dayText = null!, hourText = null!, minuteText = null!;
    public Node constructionTab = null!;

    public void Set(int level, int day, int hour, int minute, bool showConstructTab) =>
        Set(level.ToString(CultureInfo.InvariantCulture), day, hour, minute, showConstructTab);

    public void Set(string level, int day, int hour, int minute, bool showConstructTab)
    {
        levelText.Text = level;
        dayText.Text = day.ToString(CultureInfo.InvariantCulture);
        hourText.Text = hour.ToString(CultureInfo.InvariantCulture);
        minuteText.Text = minute.ToString(CultureInfo.InvariantCulture);
        constructionTab.SetActive(showConstructTab);
    }
}
