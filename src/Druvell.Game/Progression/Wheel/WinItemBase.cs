using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A prize of the wheel as a picture and an amount.</summary>
public abstract class WinItemBase(Node parent)
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/DailySpinPage/";

    private static readonly (eCurrencies Currency, string Name)[] Pictures =
    [
        (eCurrencies.RestPack, "Image_Rest"), (eCurrencies.MoralePack, "Image_Morale"), (eCurrencies.Token, "Image_Gold"),
        (eCurrencies.HealthPack, "Image_Health"), (eCurrencies.Cash, "Image_Cash"),
    ];

    /// <summary>The currency and amount shown; none for a jackpot's slot.</summary>
    public KeyValuePair<eCurrencies, int>? Reward { get; private set; }

    protected Node Self { get; } = Template.Load(TemplatePath + "WinItem").Spawn(parent);

    /// <summary>Dims a prize that was not won, for a second.</summary>
    public static void Blackout(Picture shade) => new Sequence()
        .Append(shade.ChangeAlpha(0).TweenAlpha(0.5f, 0.1f))
        .AppendInterval(1)
        .Append(shade.TweenAlpha(0, 0.1f));

    public void SetActive(bool active) => Self.SetActive(active);

    /// <summary>Adds the amount to the wallet and flies its icons to the top bar.</summary>
    public void Credit(Action? onLanded)
    {
        if (Reward is var (currency, amount))
        {
            UserManager.Instance.ClaimReward(currency, amount, Self, onLanded);
        }
    }

    protected void Show(KeyValuePair<eCurrencies, int>? reward, int? jackpotIndex = null)
    {
        Reward = reward;
        var pictures = Self.GetChildGameObject("Panel_WinItem");
        foreach (var (currency, name) in Pictures)
        {
            pictures.GetChildGameObject(name).SetActive(currency == reward?.Key);
        }

        pictures.GetChildGameObject("Image_FirstJackpot").SetActive(jackpotIndex == 0);
        pictures.GetChildGameObject("Image_SecondJackpot").SetActive(jackpotIndex == 1);

        var value = Self.GetLabel("Text_WinValue");
        value.Node.SetActive(reward is not null);
        value.Text = reward is (eCurrencies.Cash, var cash) ? ((decimal)cash).FormatNumberToMillions() : $"{reward?.Value}";
        SetActive(true);
    }
}
