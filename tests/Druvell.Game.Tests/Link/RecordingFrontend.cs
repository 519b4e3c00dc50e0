/*
 * Collects one string per call in a single list, in call order, so that tests can count notices
 * and check which came first.
 */
namespace Quorvane.Druvell.Tests;

/// <summary>Writes down what would have been shown.</summary>
public sealed class RecordingFrontend : Frontend
{
    public List<string> Shown { get; } = [];

    public override bool IsLoadingPageOpen => true;

    /// <summary>
    /// Fixed answers: a loading page is open, no restart notice is, and messages may be shown.
    /// </summary>
    public override bool IsRestartNoticeOpen => false;

    public override bool CanShowMessage => true;

    public override void ShowLostConnection(string title, string message, string button) => Shown.Add("lost: " + message);

    /// <summary>
    /// Keeps the title only and never invokes onPressed, so no button counts as pressed.
    /// </summary>
    public override void ShowRestartNotice(string title, string message, string button, Action? onPressed) => Shown.Add(title);

    public override void ShowInfo(string text, Action onPressed, string button) => Shown.Add(text);

    public override void ShowMessage(string title, string message) => Shown.Add(title);

    public override void GoHomeOrReopenPage() => Shown.Add("home");

    public override void RefreshTopBar() => Shown.Add("top bar");

    public override void ShowReward(eCurrencies type, int count, Node? startPoint, Action? onComplete) =>
        Shown.Add($"{count} {type}");

    public override void FillSpinWheel()
    {
    }
}
