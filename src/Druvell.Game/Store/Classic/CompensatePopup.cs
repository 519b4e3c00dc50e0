/*
 * Shows amounts that the caller passes in and changes no balance itself. Set fills the message and
 * the five amounts together, while SetMessageText and GiveCompensate do each part alone. OnCreate
 * writes the default captions and wires the button, whose tap leads to Deactivate, and that runs
 * the callback given to SetOnClosedCallback.
 */
namespace Quorvane.Druvell;

/// <summary>Tells the player of a compensation that has been paid already.</summary>
public sealed class CompensatePopup : BasePopup
{
    public const string DefaultTitle = "Compensation";
    public const string DefaultStrCompensation = "Your compensation has already been sent to \nthe club's savings.";
    public const string DefaultStrDoneButton = "accept";

    public Label titleText = null!, messageText = null!, compensationText = null!, doneText = null!;
    public Label moneyText = null!, tokenText = null!, healthText = null!, moraleText = null!, restsText = null!;
    public Node moneyIcon = null!, tokenIcon = null!, healthIcon = null!, moraleIcon = null!, restsIcon = null!;
    public Node tokenSpace = null!, healthSpace = null!, moraleSpace = null!, restsSpace = null!;
    public Button doneButton = null!;

    /// <summary>
    /// Holds one action at a time: setting another before the popup closes replaces the first, and
    /// null removes it.
    /// </summary>
    private Action? onClosedCallback;

    public void Set(string message, decimal money, int token, int health, int morale, int rests)
    {
        SetMessageText(message);
        GiveCompensate(money, token, health, morale, rests);
    }

    public void SetTitle(string title = DefaultTitle, string compensation = DefaultStrCompensation, string done = DefaultStrDoneButton) =>
        (titleText.Text, compensationText.Text, doneText.Text) = (title, compensation, done);

    public void SetMessageText(string message) => messageText.Text = message;

    public void SetOnClosedCallback(Action? action) => onClosedCallback = action;

    public void ResetCompensate() => GiveCompensate(0, 0, 0, 0, 0);

    /// <summary>
    /// Only draws the amounts, so calling it again overwrites the earlier figures instead of adding
    /// to them. Cash passes null because it has no space node.
    /// </summary>
    public void GiveCompensate(decimal money, int token, int health, int morale, int rests)
    {
        ShowAmount(eCurrencies.Cash, money, moneyText, moneyIcon, null);
        ShowAmount(eCurrencies.Token, token, tokenText, tokenIcon, tokenSpace);
        ShowAmount(eCurrencies.HealthPack, health, healthText, healthIcon, healthSpace);
        ShowAmount(eCurrencies.MoralePack, morale, moraleText, moraleIcon, moraleSpace);
        ShowAmount(eCurrencies.RestPack, rests, restsText, restsIcon, restsSpace);
    }

    /// <summary>
    /// The base closes the popup first, so the callback runs after the base's own closing work.
    /// </summary>
    public override void Deactivate()
    {
        base.Deactivate();
        TakeOnce(ref onClosedCallback)?.Invoke();
    }

    protected override void OnCreate()
    {
        // Overwrites the three captions, so custom ones must be set after this has run.
        SetTitle();
        doneButton.OnClick.AddListener(() =>
        {
            if (!isClose)
            {
                Deactivate();
            }
        });
    }

    /// <summary>
    /// Zero and negative amounts hide the row. With 5000 cash, 2 health packs and zeros elsewhere,
    /// only the cash and health rows stay visible.
    /// </summary>
    private static void ShowAmount(eCurrencies currency, decimal amount, Label text, Node icon, Node? space)
    {
        text.Text = StoreAmounts.Format(currency, amount);
        text.Node.SetActive(amount > 0);
        icon.SetActive(amount > 0);
        space?.SetActive(amount > 0);
    }
}
