namespace Quorvane.Druvell;

/// <summary>The short notice that names the formation now shown on a report's field.</summary>
internal static class FormationNotice
{
    public static string Text(bool isPowerPlay) => $"You're currently in {(isPowerPlay ? "POWERPLAY" : "REGULAR")} mode";

    /// <summary>Shows the notice for a while on the owner's routines; a new notice cuts the one before short.</summary>
    public static void Show(Component owner, Node notice, bool isPowerPlay, float seconds)
    {
        owner.StopAllRoutines();
        notice.SetActive(false);
        notice.GetInChildren<Label>(includeInactive: true)?.Text = Text(isPowerPlay);
        notice.SetActive(true);
        owner.After(seconds, () => notice.SetActive(false));
    }
}
