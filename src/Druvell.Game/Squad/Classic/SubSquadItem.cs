using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The list an entry of the squad canvas's batting and bowling panel belongs to.</summary>
public enum SubSqaudTypes
{
    BATMEN_LIST = 0,
    BOWLER_LIST = 1,
    WICKET_KEEPER = 2,
}

/// <summary>One numbered entry of the batting or bowler list: a player to drag, hover, drop on and remove.</summary>
public sealed class SubSquadItem : LongPressEventTrigger, IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    public SubSqaudTypes type;
    public Button? closeButton;
    public Label? playerName;
    public Label? playerNumber;
    public Label? playerIndex;

    private PlayerData? playerData;
    private Color? defaultColor;

    /// <summary>The place in its list, from 1.</summary>
    public int Index { get; set; }

    public Signal<SubSquadItem> OnDropEvent { get; } = new();

    public Signal<SubSquadItem> OnMoveOverEvent { get; } = new();

    public Signal<SubSquadItem> OnMoveOutEvent { get; } = new();

    public Signal<SubSquadItem> OnRemoveButtonClickEvent { get; } = new();

    /// <summary>The player of the entry; setting none empties it, which hides it in its place.</summary>
    public PlayerData? PlayerData
    {
        get => playerData;
        set
        {
            playerData = value;
            if (value is null)
            {
                SetEmpty();
            }
            else
            {
                SetData(value.FirstName, value.LastName, value.ShirtNumber);
                SetShow();
            }
        }
    }

    public void SetData(string firstName, string lastName, int shirtNumber)
    {
        playerNumber?.Text = shirtNumber.ToString(CultureInfo.InvariantCulture);
        playerIndex?.Text = $"{Index}.";
        playerName?.Text = PlayerUtils.FormatName(firstName, lastName);
    }

    public void SetEmpty() => Fader.Alpha = 0;

    public void SetShow() => Fader.Alpha = 1;

    /// <summary>Writes the name again, and tells the player when the dragged one may not join the list.</summary>
    public void SetCanSwap(bool canSwap)
    {
        if (playerData is { } player)
        {
            playerName?.Text = PlayerUtils.FormatName(player.FirstName, player.LastName);
        }

        if (!canSwap && MainMenu.Instance is { } menu)
        {
            menu.SetBackDropPopupText(Texts.Get(LocalizationKeys.Sqaud.cannot_swap));
            menu.PlayShowBackDropPopup();
        }
    }

    /// <summary>Gives the entry's own picture a look; none brings back the one it had.</summary>
    public void SetBackgroundMaterial(Color? mat)
    {
        if (Get<Picture>() is not { } picture)
        {
            return;
        }

        defaultColor ??= picture.Color;
        picture.Color = mat ?? defaultColor.Value;
    }

    public void SetCloseButtonVisible(bool isOpen) => closeButton?.Node.SetActive(isOpen);

    public void OnDrop(PointerEvent pointer) => OnDropEvent.Invoke(this);

    public void OnPointerEnter(PointerEvent pointer) => OnMoveOverEvent.Invoke(this);

    public void OnPointerExit(PointerEvent pointer) => OnMoveOutEvent.Invoke(this);

    protected override void OnCreate() => closeButton?.OnClick.AddListener(() => OnRemoveButtonClickEvent.Invoke(this));

    private Fader Fader => Get<Fader>() ?? Node.Add(new Fader());
}
