/*
 * Runs a two-sided contract card: a toggle turns it over, and buttons on it ask to sign or cancel.
 * The owner, such as ContractCardsContent, calls SetContent to draw the state and then Init to
 * write the terms. OnStart wires the controls, and a press on sign or unsign only turns the card
 * back and raises an event. The card does not change its own mode; the listener has to call
 * SetContent.
 */
namespace Quorvane.Druvell;

/// <summary>A contract card that flips between its offer and its terms; the sponsor and television cards derive from it.</summary>
public class FinanceContentNode : Component
{
    public Toggle cardToggle = null!;
    public Node frontGroup = null!, backGroup = null!;
    public Toggle? frontToggle, backToggle;
    public Button backButton = null!, signButton = null!, unsignButton = null!;
    public Fader badgeGroup = null!;
    public Picture tintImage = null!;
    public bool isLock;
    public Color disableColor, enableColor, signedColor;
    public Node lockIcon = null!;
    public Label signText = null!;
    public Label descriptionText = null!;
    public Node signatureImage = null!;
    public Animator? animator;

    public delegate void OnSignedEvent(FinanceContentNode card);

    /// <summary>
    /// Lock and Signed look the same, both closed with a lock icon, and differ only in isLock.
    /// SignedWithUnsignButton and SignedNormal show the signature and differ only in the unsign
    /// button.
    /// </summary>
    public enum FinanceMode
    {
        Unsigned = 0,
        Lock = 1,
        Signed = 2,
        SignedWithUnsignButton = 3,
        SignedNormal = 4,
    }

    public event OnSignedEvent? OnSigned;

    public event OnSignedEvent? OnUnsigned;

    /// <summary>Writes the card's terms from the configuration; a card of no contract has none.</summary>
    public virtual void Init()
    {
    }

    public void SetContent(FinanceMode mode)
    {
        // A number cast to the enum without a member, such as 7, leaves the card as it was.
        if (!Enum.IsDefined(mode))
        {
            return;
        }

        isLock = mode == FinanceMode.Lock;
        // Signed counts as closed, not as signed, so it gets the disabled colour and no signature.
        var isSigned = mode is FinanceMode.SignedWithUnsignButton or FinanceMode.SignedNormal;
        var isClosed = mode is FinanceMode.Lock or FinanceMode.Signed;
        lockIcon.SetActive(isClosed);
        tintImage.Color = isSigned ? signedColor : isClosed ? disableColor : enableColor;
        badgeGroup.Alpha = isClosed ? 0.8f : 1;
        signatureImage.SetActive(isSigned);
        signButton.Interactable = mode == FinanceMode.Unsigned;
        // The closed modes skip this, so the label keeps the wording of the mode before.
        if (mode == FinanceMode.Unsigned || isSigned)
        {
            signText.Text = Texts.Get(isSigned ? "signed" : "sign");
        }

        unsignButton.Node.SetActive(mode == FinanceMode.SignedWithUnsignButton);
        backButton.Node.SetActive(!isSigned);
        signButton.Node.SetActive(!isSigned);
    }

    /// <summary>
    /// Goes through the toggle rather than the animator, so that the toggle's state and the visible
    /// face stay in step.
    /// </summary>
    public void ResetCard() => cardToggle.IsOn = false;

    public void OnFlipCard(bool isOn) => animator?.SetTrigger(isOn ? "FlipToBack" : "FlipToFront");

    /// <summary>Kept for the cards that call it; the back face needs nothing switched.</summary>
    public void SetBackCardEnabled(bool isOn) { }

    protected override void OnStart()
    {
        cardToggle.OnChanged.AddListener(OnFlipCard);
        backButton.OnClick.AddListener(ResetCard);
        signButton.OnClick.AddListener(() =>
        {
            // The card is turned back before the event, so listeners find its toggle already off.
            ResetCard();
            OnSigned?.Invoke(this);
        });
        unsignButton.OnClick.AddListener(() =>
        {
            ResetCard();
            OnUnsigned?.Invoke(this);
        });
    }

    /// <summary>
    /// A card left on its back is reset when hidden, so its toggle is off when it is shown again.
    /// </summary>
    protected override void OnDisable() => cardToggle.IsOn = false;
}
