/*
 * Shows the manager's level and experience, either at once through SetManagerLevel or animated by
 * the UpdateManagerLevel coroutine. Both work on managerLevel and the bar's fill, which hold what
 * is displayed and may lag behind the club data.
 */
namespace Quorvane.Druvell;

// The manager's badge and level bar.
public sealed partial class TopMenu
{
    public Picture profilePic = null!, progressBar = null!;
    public Node managerFrame = null!;
    public Label levelText = null!;

    private int managerLevel = 1;

    private static float XpShare => (float)UserManager.Instance.clubData.ManagerXp / UserManager.Instance.clubData.ManagerXpRange;

    public void SetManagerLevel(int level, float percentXp)
    {
        managerLevel = level;
        levelText.Text = $"LV {level}";
        Layout.Rebuild(levelText.Node);
        progressBar.Fill = percentXp;
    }

    public void SetManagerFame(bool isOn, bool isJustShow)
    {
        managerFrame.SetActive(isOn);
        if (!isJustShow && ManagerContent.instance is { } page)
        {
            page.totalCompleteTask++;
            mainMenu.UpdateNotifications(TimeSpan.Zero);
        }
    }

    /// <summary>Fills the bar, a level a second, once the experience icons have landed.</summary>
    public IEnumerator UpdateManagerLevel(float targetPercent, int targetLevel)
    {
        // Read before the wait; each level-up popup of this run gets this same share.
        var shareBefore = XpShare;
        yield return Wait.Seconds(flyItemDelayTime);
        // From level 3 at 0.8 to level 5 at 0.25, the bar fills 0.2, then 1, then 0.25, which
        // takes about 1.45 seconds.
        while (managerLevel < targetLevel || (managerLevel == targetLevel && progressBar.Fill < Math.Min(targetPercent, 1)))
        {
            var fill = progressBar.Fill + Clock.DeltaTime;
            // Only on the target level is the fill held at the target; below it, the fill must
            // reach 1 to trigger the next level.
            progressBar.Fill = fill = managerLevel < targetLevel ? fill : Math.Min(fill, targetPercent);
            if (fill >= 1)
            {
                Popups?.SpawnPopup<ManagerLevelUpPopup>()?.PopulateData(managerLevel, managerLevel + 1, shareBefore);
                SetManagerLevel(managerLevel + 1, 0);
            }

            yield return null;
        }

        // Reached even when there was nothing to fill, so the screen block is lifted either way.
        SetActiveBlockScreen(false);
        ManagerContent.instance?.SetBlockScreen(false);
    }
}
