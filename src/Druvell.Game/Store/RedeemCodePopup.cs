/*
 * Runs the voucher dialog as a small state machine on _currentPhase. Confirm, reached from the
 * button and the Enter key, runs the step that the phase names, and ShowView sets the next phase.
 * CheckInput sends the code, OnAnswered stores the reply, and Done, the callback given to the
 * waiting popup, leads to the refused view or the reward view. GetReward credits the stored reward
 * and returns to the empty input.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Takes a voucher code, shows what the server granted for it, and credits that when the player confirms or closes.</summary>
public sealed class RedeemCodePopup : CustomPopup
{
    private const float HeightWithoutRows = 405;

    private readonly Template _rewardItemPrefab = Template.Load("StartedResources/Prefabs/UI/Items/CodeRedeem/RedeemRewardItem");
    private readonly float _rewardItemHeight;
    private readonly Node _inputPanel;
    /// <summary>
    /// Shown for a refused code, with the text that was typed.
    /// </summary>
    private readonly Node _validInputPanel;
    private readonly Node _rewardPanel;
    private readonly Node _rewardPosition;
    private readonly Box _redeemRect;
    private readonly float _redeemPopupHeight;
    private readonly Label _buttonText;
    private readonly Label _info;
    private readonly Label _title;
    private readonly TextField _code;
    private CodeRedeemPhase _currentPhase;
    private Reward _currentReward = new();
    private bool _answered;

    public RedeemCodePopup()
    {
        _rewardItemHeight = _rewardItemPrefab.Prototype.Box.Height;
        _inputPanel = Self.GetChildGameObject("Content/MainPanel/InputPanel");
        _validInputPanel = Self.GetChildGameObject("Content/MainPanel/ValidInputPanel");
        _rewardPanel = Self.GetChildGameObject("Content/MainPanel/RewardPanel");
        _rewardPosition = Self.GetChildGameObject("Content/MainPanel/RewardPosition");
        _redeemRect = Self.GetChildGameObject("Content").Box;
        // Read before SetReward stretches the box, so that SetInput can restore it.
        _redeemPopupHeight = _redeemRect.Height;
        _buttonText = Self.GetButton("Content/BottomPanel/Button_Confirm", Confirm).Node.GetLabel("Text");
        _info = Self.GetLabel("Content/MainPanel/TextValue/Text");
        _title = Self.GetLabel("Content/Title");
        _code = Self.GetComponentByType<TextField>("Content/MainPanel/InputPanel/InputField");
        _code.OnSubmit.AddListener(_ => Confirm());
        CloseButton = Self.GetButton("Content/Button_Close", OnCloseButtonClicked);
    }

    /// <summary>The step that the confirm button runs next.</summary>
    private enum CodeRedeemPhase
    {
        /// <summary>
        /// Has no arm of its own in Confirm and falls through to TryAgain.
        /// </summary>
        Input,
        CheckInput,
        NotValid,
        Reward,
        GetReward,
    }

    protected override string PrefabName => "RedeemCodePopup";

    public override void Show()
    {
        Open(_code.Select);
        SetInput();
    }

    public override void Show(object data) => Show();

    private void Confirm()
    {
        Action step = _currentPhase switch
        {
            CodeRedeemPhase.CheckInput => CheckInput,
            CodeRedeemPhase.NotValid => SetNotValid,
            CodeRedeemPhase.Reward => SetReward,
            CodeRedeemPhase.GetReward => GetReward,
            _ => TryAgain,
        };
        step();
    }

    /// <summary>
    /// Switching the panel, the button's text and the phase together keeps the button's words
    /// matched to what it does next.
    /// </summary>
    private void ShowView(Node view, string buttonText, CodeRedeemPhase next)
    {
        _inputPanel.SetActive(view == _inputPanel);
        _validInputPanel.SetActive(view == _validInputPanel);
        _rewardPanel.SetActive(view == _rewardPanel);
        _buttonText.Text = buttonText;
        _currentPhase = next;
    }

    private void SetInput()
    {
        // Removes the rows of the last reward, or they would stand among those of the next code.
        _rewardPanel.DestroyChildren();
        _redeemRect.Height = _redeemPopupHeight;
        _info.Text = _code.Text = "";
        _title.Text = "Enter voucher code";
        ShowView(_inputPanel, "Apply", CodeRedeemPhase.CheckInput);
    }

    private void TryAgain()
    {
        SetInput();
        _code.Select();
    }

    private void CheckInput()
    {
        // The waiting popup covers the button, but not the Enter key.
        var waiting = UiManager.GetPopup<ConfirmationPopup>();
        if (waiting.Self.ActiveSelf)
        {
            return;
        }

        // Done is handed over before the request goes out, so the popup has its callback when the
        // answer comes.
        UiManager.DrawPopup<ConfirmationPopup>(new object[] { (Action<bool>)Done });
        waiting.Self.SetAsLastSibling();
        NetworkController.Instance.ClaimRedeemCode(_code.Text, (success, reply) => OnAnswered(success, reply, waiting));
    }

    private void OnAnswered(bool success, JObject? reply, ConfirmationPopup waiting)
    {
        // _answered and _currentReward are set before Finished, because Done reads them. Without a
        // reply the reward is a fresh one, whose ClaimSuccess is false, so the code counts as
        // refused.
        _answered = success && reply is not null;
        _currentReward = reply?.ToObject<Reward>() ?? new Reward();
        waiting.Finished(_currentReward.ClaimSuccess);

        // A refused code claims nothing, so only a granted one counts as rewards claimed.
        if (_currentReward.ClaimSuccess)
        {
            AnalyticsManager.Instance.SetActivity(
                AppsFlyerConstants.FREE_REWARDS, new() { [AppsFlyerConstants.FREE_REWARDS_TYPE] = "RedeemCode" });
        }
    }

    private void Done(bool result)
    {
        if (result)
        {
            AnalyticsManager.Instance.SetActivity("REDEEM_CODE", new() { ["code"] = _code.Text }, [AnalyticType.GameAnalytics]);
            // Gold is reported once the server has granted it, before the player presses "get
            // it!".
            GameAnalyticManager.Instance.NewGoldBarEvent(
                ResourceFlow.Source, _currentReward.GoldCoins, GameAnalyticManager.ResourceItemTypes.CodeRedeem, "Claim_Code_Redeem");
        }
        else if (_answered)
        {
            // A mistyped or spent code is the player's everyday business, not a fault of the game.
            Log.Info("RedeemCodePopup: the server granted nothing for the code.");
        }
        else
        {
            Log.Error("Failed to get code reward from backend.");
        }

        // Confirm runs the step for the phase just set, so the result view appears without a press
        // of the button.
        _currentPhase = result ? CodeRedeemPhase.Reward : CodeRedeemPhase.NotValid;
        Confirm();
    }

    /// <summary>
    /// Leaves the phase at Input, so the next press empties the field and lets the player type
    /// again.
    /// </summary>
    private void SetNotValid()
    {
        ShowView(_validInputPanel, "try again", CodeRedeemPhase.Input);
        _info.Text = "Not a valid code!";
        // The field still holds the typed code, since SetInput has not yet emptied it.
        _validInputPanel.GetLabel("TextField/Text_Value").Text = _code.Text;
    }

    private void SetReward()
    {
        ShowView(_rewardPanel, "get it!", CodeRedeemPhase.GetReward);
        _title.Text = "You reward for the code";
        var lines = _currentReward.Lines();
        foreach (var line in lines)
        {
            var row = _rewardItemPrefab.Spawn(_rewardPanel).At("Background");
            // The row holds pictures and labels for several currencies; the line names the pair to
            // turn on.
            row.At(line.Image).SetActive(true);
            row.At(line.Text).SetActive(true);
            row.GetLabel(line.Text).Text = StoreAmounts.Format(line.Currency, line.Amount);
        }

        // With rows 60 high, three lines would give 3 * 60 + 405 = 585.
        _redeemRect.Height = (_rewardItemHeight * lines.Length) + HeightWithoutRows;
    }

    private void GetReward()
    {
        // Moves the phase on to CheckInput, so a later press or close does not credit the reward
        // again. _currentReward is left as it was, so Lines still gives the amounts below.
        SetInput();
        SoundManager.Play("shop_fly");
        foreach (var line in _currentReward.Lines())
        {
            UserManager.Instance.ClaimReward(line.Currency, line.Amount, _rewardPosition);
        }
    }

    private void OnCloseButtonClicked()
    {
        // The server has granted what the reward view shows; closing on it takes it as "get it!" would.
        if (_currentPhase == CodeRedeemPhase.GetReward)
        {
            GetReward();
        }

        Hide();
        SoundManager.Play("click_mainmenu");
    }

    /// <summary>One row of a reward, with the names of the picture and the label that show it.</summary>
    public sealed record RewardItem(eCurrencies Currency, decimal Amount, string Image, string Text);

    /// <summary>The server's answer to a code.</summary>
    public sealed class Reward
    {
        /// <summary>
        /// Json.NET fills these fields by name from the reply, so a renamed field would stay at
        /// false or zero.
        /// </summary>
        public bool ClaimSuccess;
        public int GoldCoins;
        public int EnergyCards;
        public int MoraleCards;
        public int InjuryCards;
        public decimal Cash;
        public bool IsSuccess;

        /// <summary>
        /// Drops currencies with nothing granted: 500 gold and 2 morale cards give two rows, gold
        /// first. SetReward and GetReward both read it, so the rows shown match the amounts
        /// credited.
        /// </summary>
        public RewardItem[] Lines() => Array.FindAll<RewardItem>(
            [
                new(eCurrencies.Cash, Cash, "Image_Money", "Text_MoneyValue"),
                new(eCurrencies.Token, GoldCoins, "Image_Gold", "Text_CoinValue"),
                new(eCurrencies.MoralePack, MoraleCards, "Image_Morale", "Text_MoraleValue"),
                new(eCurrencies.HealthPack, InjuryCards, "Image_Health", "Text_Health"),
                new(eCurrencies.RestPack, EnergyCards, "Image_Rest", "Text_Rest"),
            ],
            line => line.Amount > 0);
    }
}
