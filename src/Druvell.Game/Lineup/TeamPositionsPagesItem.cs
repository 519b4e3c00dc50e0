/*
 * Fills a spawned row with a player's data once, in the constructor, and keeps the node and player
 * so that it can be filled again. SetItem writes the plain values and calls the three setters for
 * speciality, stars and role, which can also be called alone. The page that owns the row attaches
 * the tap through OnClick and removes the row with Destroy.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One player's row in the batting order or the bowling line-up.</summary>
public sealed class TeamPositionsPagesItem
{
    private const int MaxNameLength = 9;
    /// <summary>
    /// A morale of exactly 50 counts as the upper half and gets the green arrow.
    /// </summary>
    private const int HalfMoral = 50;

    private readonly Node _selfObject;
    private readonly Node _parts;
    private readonly PlayerData _playerData;
    /// <summary>
    /// Fixed for the life of the row; a player who moves to another place needs a new row.
    /// </summary>
    private readonly int _playerOrderValue;

    public TeamPositionsPagesItem(Node item, PlayerData playerData, int playerOrder, int? overs = null)
    {
        _selfObject = item;
        _parts = item.GetChildGameObject("Background");
        _playerData = playerData;
        _playerOrderValue = playerOrder;
        ButtonBattingPosition = item.Require<Button>();
        // A row made without overs has no controller, so callers must expect null; zero overs
        // still makes one.
        OversController = overs is { } count ? new OversController(item, count) : null;
        // Stays last, since it reads the fields set above.
        SetItem();
    }

    public Button ButtonBattingPosition { get; }

    public OversController? OversController { get; }

    /// <summary>
    /// Replaces the former action instead of adding to it, so setting it twice does not run two
    /// actions on one tap.
    /// </summary>
    public void OnClick(Action action)
    {
        ButtonBattingPosition.OnClick.RemoveAllListeners();
        ButtonBattingPosition.OnClick.AddListener(action);
    }

    public void Destroy() => _selfObject.Destroy();

    /// <summary>
    /// Reads the player anew on each call, so it also brings an existing row up to date after the
    /// player's data has changed.
    /// </summary>
    public void SetItem()
    {
        var player = _playerData;
        _parts.GetChildGameObject("NameAndNumbers/Image_IsWicketKeeper").SetActive(player.IsWicketKeeper());
        _parts.GetChildGameObject("Status_General/Mrl/Image_GreenArrow").SetActive(player.Morale >= HalfMoral);
        _parts.GetChildGameObject("Status_General/Mrl/Image_RedArrow").SetActive(player.Morale < HalfMoral);
        // Turns a percentage into a fraction: a condition of 73 fills 0.73 of the bar.
        _parts.GetPicture("InfoGroup/Cnd/Image_ConditionBg/Image_ConditionFill").Fill = player.Condition / 100f;
        _parts.GetLabel("InfoGroup/Cnd/Image_ConditionBg/Text_Value").Text = $"{player.ConditionInt}%";
        _parts.GetLabel("NameAndNumbers/Text_Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, MaxNameLength);
        _parts.GetLabel("NameAndNumbers/PlayerOrder/Text_PlayerOrder").Text = _playerOrderValue.ToString();
        _parts.GetLabel("NameAndNumbers/Text_TShirtNumber").Text = player.ShirtNumber.ToString();
        SetSpecialization();
        SetStars();
        SetRole();
    }

    public void SetSpecialization() =>
        _parts.GetPicture("InfoGroup/Spec/Image").ShowIcon(SpriteManager.GetSprite(_playerData.GetShownSpeciality(), false));

    public void SetStars() => _parts.GetChildGameObject("Stars").ShowStars(_playerData.Stars);

    public void SetRole() => _parts.GetPicture("InfoGroup/Role/Role_Image").Sprite = SpriteManager.GetSprite(_playerData.GetRole(), false);
}
