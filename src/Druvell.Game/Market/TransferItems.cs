/*
 * Builds and fills the places in which TransferPage shows its players: rows for the regular list
 * and cards for the premium one. An item's constructor spawns a prefab under the given parent and
 * wires the buttons once; Show is then called for each new list and swaps the player. The button
 * handlers read Player at the moment of the click, so they follow whoever was shown last and need
 * no new registration.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A place for one player of the market; it is made once and reused for every list.</summary>
public abstract class TransferItem
{
    protected TransferItem(string templateName, Node parent, int index)
    {
        Self = Template.Load("StartedResources/Prefabs/UI/Items/TransferPage/" + templateName).Spawn(parent);
        Self.Name = $"Item{index}";
    }

    protected Node Self { get; }

    /// <summary>The player shown; none while the item is hidden or sold.</summary>
    public PlayerData? Player { get; protected set; }

    protected static string NameOf(PlayerData player) => PlayerUtils.FormatName(player.FirstName, player.LastName, 18);
}

/// <summary>A row of the regular list.</summary>
public sealed class CommonTransferItem : TransferItem
{
    /// <summary>
    /// Player may be taken as present in the handler because Show(null) hides the whole row, and
    /// the button with it.
    /// </summary>
    public CommonTransferItem(Node parent, int index, TransferPage page)
        : base("ItemRow", parent, index) =>
        Self.GetButton("Background/PlayerDetails_Button", () => page.OnPlayerDetailsButtonClickHandler(Player!, isVip: false));

    /// <summary>Shows a player, or without one hides the row.</summary>
    public void Show(PlayerData? player)
    {
        Player = player;
        Self.SetActive(player is not null);
        if (player is null)
        {
            return;
        }

        var row = Self.GetChildGameObject("Background");
        row.GetLabel("Name").Text = NameOf(player);
        row.GetLabel("Age").Text = $"{player.Age}";
        row.GetLabel("Wage").Text = player.Wage.FormatNumberToMillions();
        row.GetLabel("Value").Text = player.MarketValue.FormatNumberToMillions();
        row.GetLabel("Price").Text = $"{player.TokenPrice}";
        row.GetChildGameObject("StarsPanel").ShowStars(player.Stars);
        row.GetPicture("Roles").ShowIcon(SpriteManager.GetSprite(player.GetRole(), false));
        row.GetPicture("Spec").ShowIcon(SpriteManager.GetSprite(player.GetShownSpeciality(), false));
        row.GetPicture("Na").Sprite = FlagManager.GetFlag(player.Nationality);
    }
}

/// <summary>The card of a premium player.</summary>
public sealed class VipTransferItem : TransferItem
{
    /// <summary>
    /// Holds what belongs to the player, both buttons included; "Sold" is looked up on Self
    /// instead, so it can show while this panel is hidden.
    /// </summary>
    private readonly Node _info;

    public VipTransferItem(Node parent, int index, TransferPage page)
        : base("VipPlayerItem", parent, index)
    {
        _info = Self.GetChildGameObject("PlayerInfo_Panel");
        _info.GetButton("SighButton", () => page.BuyPremiumPlayer(Player!));
        _info.Require<Button>().OnClick.AddListener(() => page.OnPlayerDetailsButtonClickHandler(Player!, isVip: true));
    }

    /// <summary>Shows a player, or without one marks the card as sold.</summary>
    public void Show(PlayerData? player)
    {
        // TransferPage.FillVipData reads this back to keep each player on his card, and a null
        // stored here lets the card take a new player at a later filling.
        Player = player;
        _info.SetActive(player is not null);
        Self.GetChildGameObject("Sold").SetActive(player is null);
        if (player is null)
        {
            return;
        }

        _info.GetComponentByType<SetJerseyTemplate>("Jersey").SetShirtPattern(ClubJerseyHelper.GetCurrentJersey());
        _info.GetLabel("NamePanel/Name_Text").Text = NameOf(player);
        _info.GetLabel("AgeValue").Text = $"{player.Age}";
        _info.GetChildGameObject("StarsPanel").ShowStars(player.Stars);
        _info.GetPicture("CountryImage").Sprite = FlagManager.GetFlag(player.Nationality);
        _info.GetPicture("RolesImage").ShowIcon(SpriteManager.GetSprite(player.GetRole(), false));
        // The button compares the price with the wallet only during this call, so after a change
        // of gold or cash the card must be shown again to be up to date.
        _info.GetComponentByType<TransfersSignButton>("SighButton").SetPlayerData(player);
    }
}
