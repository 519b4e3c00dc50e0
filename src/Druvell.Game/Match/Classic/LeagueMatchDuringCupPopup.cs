/*
 * Asks for a confirmation and remembers, for one user and one day, that he does not want to be
 * asked again. Confirm notes the answer and, if the box is ticked, stores the user's ID and the
 * date in Settings, where ShouldShowThisPopupAgainToday looks for them. Confirming and cancelling
 * both end in Deactivate, which hands the answer to the callback.
 */
namespace Quorvane.Druvell;

/// <summary>Asks before a cup match is played, with a box to tick for not being asked again that day.</summary>
public sealed class LeagueMatchDuringCupPopup : BasePopup
{
    public const string playerPerfIdKey = "DoNotShowPopupId";
    public const string playerPerfDateKey = "DoNotShowPopupDate";

    private Button cancelButton = null!;
    private Button confirmButton = null!;
    private Label cancelButtonText = null!;
    private Label confirmButtonText = null!;
    private Label titleText = null!;
    private Label messageText = null!;
    private Label doNotShowText = null!;
    private Toggle checkBox = null!;
    private Action<bool>? onClosedCallback;
    private bool isConfirmSelected;

    private static string UserId => UserManager.Instance.UserData.ID.ToString();

    public static bool ShouldShowThisPopupAgainToday()
    {
        var id = Settings.GetString(playerPerfIdKey);
        if (id == "" || !DateTimeHelper.TryParse(Settings.GetString(playerPerfDateKey), out var date))
        {
            return true;
        }

        // A choice stored by another user is forgotten, not just passed over, so he too will be
        // asked again if he returns the same day.
        if (id != UserId)
        {
            Settings.Delete(playerPerfIdKey);
            Settings.Delete(playerPerfDateKey);
            return true;
        }

        // Only local dates are compared: a box ticked at 23:50 stops counting ten minutes later.
        return date != Clock.LocalNow.Date;
    }

    /// <summary>The callback is told once whether the player confirmed.</summary>
    public void SetOnClosedCallback(Action<bool> callback) => onClosedCallback = callback;

    public void Confirm()
    {
        isConfirmSelected = true;
        // A tick counts only together with a confirmation; cancelling never reaches this step.
        if (checkBox.IsOn)
        {
            Settings.SetString(playerPerfIdKey, UserId);
            Settings.SetString(playerPerfDateKey, DateTimeHelper.ConvertToString(Clock.LocalNow.Date));
        }

        Deactivate();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        TakeOnce(ref onClosedCallback)?.Invoke(isConfirmSelected);
        // Cleared after the callback has been given it, so that a later cancel is not reported as
        // a confirmation.
        isConfirmSelected = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        checkBox.IsOn = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        confirmButton.OnClick.AddListener(Confirm);
        cancelButton.OnClick.AddListener(Deactivate);
        titleText.Text = Texts.Get("cup_confirm_title");
        messageText.Text = Texts.Get("cup_confirm_body");
        doNotShowText.Text = Texts.Get("cup_confirm_checkbox");
        confirmButtonText.Text = Texts.Get("proceed");
        cancelButtonText.Text = Texts.Get("cancel");
    }
}
