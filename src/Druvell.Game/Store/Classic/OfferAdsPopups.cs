/*
 * Adverts for the special offers, each with a countdown and a button that leads to the packs
 * popup. OfferAdsTexts fills the labels and turns an end time into the countdown, which OnFrame
 * refreshes from the server's time. OfferAdsPopup holds the shared path: the button closes the
 * advert, opens SpecialPacksPopup with the packs on offer, and lets the subclass choose the page
 * through ShowPage. The starter and weekend adverts fill themselves in OnStart, while the event
 * advert is filled through Set and puts its texts into a spawned content object.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>The labels of an offer's advert: title, headline, discount, deal button and the countdown to its end.</summary>
public sealed class OfferAdsTexts
{
    public const string ExpiredText = "Expired";
    public const string FallbackEndsIn = "Ends in: {0}";

    public Label titleText = null!, timeEndText = null!, headerText = null!, subHeaderText = null!, percentoffText = null!, buttonText = null!;
    /// <summary>
    /// While this is unset it holds the earliest possible date, so UpdateTime shows the expired
    /// text.
    /// </summary>
    public DateTime endTime;

    public void Set(string title, string header, string subHeader, int percentoff, string button, DateTime end)
    {
        SetTitle(title);
        SetDetail(header, subHeader, percentoff);
        SetButtonText(button);
        endTime = end;
    }

    public void SetTitle(string text) => titleText.Text = text;

    public void SetDetail(string header, string subHeader, int percentoff)
    {
        (headerText.Text, subHeaderText.Text) = (header, subHeader);
        DiscountBadge.Show(percentoffText, percentoff);
    }

    public void SetButtonText(string text) => buttonText.Text = text;

    public void SetTimeText(string timeEnd)
    {
        // The translated text is used as a format string, and a stray brace or a placeholder such
        // as {1} makes string.Format throw. The fallback keeps the remaining time visible then.
        try
        {
            timeEndText.Text = string.Format(LocalizationManager.Instance.GetText("Ends_in"), timeEnd);
        }
        catch (FormatException exception)
        {
            Log.Error("The countdown text is not a format: " + exception.Message);
            timeEndText.Text = string.Format(FallbackEndsIn, timeEnd);
        }
    }

    public void UpdateTime(DateTime now)
    {
        // The end itself already counts as expired: at now == endTime the label changes from the
        // countdown to the expired text.
        if (now < endTime)
        {
            SetTimeText(TimeFormat.ToShowTime_dhm(endTime - now));
        }
        else
        {
            timeEndText.Text = ExpiredText;
        }
    }
}

/// <summary>A full-screen advert for one offer; its deal button opens the special packs popup on that offer's page.</summary>
public abstract class OfferAdsPopup : BasePopup
{
    public OfferAdsTexts texts = new();
    public Button? button;

    private Action? onClosedCallback;

    /// <summary>Runs once the popup closes, unless the deal was taken.</summary>
    public Action? OnClosedCallback
    {
        get => onClosedCallback;
        set => onClosedCallback = value;
    }

    public void SetTitle(string text) => texts.SetTitle(text);

    public void SetDetail(string header, string subHeader, int percentoff) => texts.SetDetail(header, subHeader, percentoff);

    public void SetButtonText(string text) => texts.SetButtonText(text);

    public void SetTimeText(string timeEnd) => texts.SetTimeText(timeEnd);

    public void UpdateTime(DateTime now) => texts.UpdateTime(now);

    public void OnClickButton()
    {
        // Must come before Deactivate, which runs whatever callback is still set; otherwise taking
        // the deal would also trigger the action meant for a dismissed advert.
        onClosedCallback = null;
        Deactivate();
        ShowSpecialPacksPopup();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Runs after the base class has deactivated the popup, so the callback does not start
        // while this advert is still open.
        TakeOnce(ref onClosedCallback)?.Invoke();
    }

    public void ShowSpecialPacksPopup()
    {
        // Each pack is fetched only if its Has check passes. With neither on offer no popup is
        // spawned; with one, the other is passed on as null.
        var starter = SpecialOfferPackTags.HasStarterPack() ? SpecialOfferPackTags.GetStarterPack() : null;
        var eventPack = SpecialOfferPackTags.HasEventPack() ? SpecialOfferPackTags.GetEventPack() : null;
        if ((starter ?? eventPack) is not null && Classic.UIManager.inst?.SpawnPopup<SpecialPacksPopup>() is { } popup)
        {
            // The packs are handed over before ShowPage picks one of their pages.
            popup.SetPacks(starter, eventPack);
            ShowPage(popup, eventPack);
        }
    }

    protected abstract void ShowPage(SpecialPacksPopup popup, SpecialPack? eventPack);

    protected static int Discount(SpecialPack pack)
    {
        SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name, out _, out _, out var percent);
        // The cast cuts off any fraction, so a discount of 39.9 would show as 39.
        return (int)percent;
    }

    protected override void OnFrame() => UpdateTime(DataManager.Instance.ServerTime);
}

/// <summary>The daily advert for the starter pack.</summary>
public sealed class StarterPackAdsPopup : OfferAdsPopup
{
    protected override void OnStart()
    {
        button?.OnClick.AddListener(OnClickButton);
        // Without a starter pack the labels keep what they had, and the unset end time makes the
        // countdown read as expired.
        if (SpecialOfferPackTags.GetStarterPack() is { } pack)
        {
            texts.Set("Starter pack", "Exclusive welcome offer", "for you and your team!", Discount(pack), "Get the deal", pack.CampaignEnd);
        }
    }

    protected override void ShowPage(SpecialPacksPopup popup, SpecialPack? eventPack) => popup.ShowStarterPack();
}

/// <summary>The daily advert for the weekend pack, with the artwork of its number.</summary>
public sealed class WeekendPackAdsPopup : OfferAdsPopup
{
    public Node token_icon = null!, cash_icon = null!, morale_icon = null!, health_icon = null!, rest_icon = null!;
    public List<Node> imageBackgroundPacks = [];
    public int iCurrentPack;

    public void Set(string title, string header, string subHeader, int percentoff, string buttonText, int iPack, DateTime endTime)
    {
        texts.Set(title, header, subHeader, percentoff, buttonText, endTime);
        iCurrentPack = iPack;
        for (var i = 0; i < imageBackgroundPacks.Count; i++)
        {
            // Exactly the background at iPack is shown; an index outside the list, such as -1,
            // hides them all.
            imageBackgroundPacks[i].SetActive(i == iPack);
        }
    }

    /// <summary>
    /// Xp matches none of the five icons in ShowIconType, so each of them is switched off.
    /// </summary>
    public void HideAllIcon() => ShowIconType(IconType.Xp);

    public void ShowIconType(IconType iconType)
    {
        (IconType Type, Node Icon)[] icons = [(IconType.Money, cash_icon), (IconType.Morale, morale_icon), (IconType.Rest, rest_icon),
            (IconType.Health, health_icon), (IconType.Token, token_icon)];
        foreach (var (type, icon) in icons)
        {
            icon.SetActive(type == iconType);
        }
    }

    protected override void OnStart()
    {
        button?.OnClick.AddListener(OnClickButton);
        if (SpecialOfferPackTags.GetEventPack() is { } pack)
        {
            Set("Weekend pack", "Weekend", "Deal!", Discount(pack), "Get the deal", SpecialPacksPopup.GetWeekendPackIndex(pack.Name), pack.CampaignEnd);
            // This overload returns the icon type to show for the pack, whereas Discount reads the
            // percentage from the overload with out parameters.
            ShowIconType(SpecialPacksPopup.GetSpecialPackPrices(pack.CountryTier, pack.Name));
        }
    }

    protected override void ShowPage(SpecialPacksPopup popup, SpecialPack? eventPack) => popup.ShowEventPack();
}

/// <summary>The daily advert for a seasonal pack; its content comes from the event's own template.</summary>
public sealed class EventPackAdsPopup : OfferAdsPopup
{
    public Node eventContents = null!;
    public EventPackAdsPopupContent? eventPackAdsPopupContent;
    public SpecialPackAsset.EventType currentSpecialPack;

    /// <summary>
    /// Content is reused while the type stays the same and only its texts change. For another type
    /// the old content is removed first, which leaves the field null and so makes the next step
    /// spawn the new one. If nothing can be spawned, the texts are skipped.
    /// </summary>
    public void Set(SpecialPackAsset.EventType type, string title, string header, string subHeader, int percentoff, string buttonText, DateTime endTime)
    {
        if (eventPackAdsPopupContent is not null && currentSpecialPack != type)
        {
            RemoveEventContent();
        }

        if (eventPackAdsPopupContent is null)
        {
            CreateEventContent(type);
        }

        eventPackAdsPopupContent?.texts.Set(title, header, subHeader, percentoff, buttonText, endTime);
    }

    public void CreateEventContent(SpecialPackAsset.EventType type)
    {
        // A missing manager, a missing template or a failed spawn ends here, with the content and
        // its type left unchanged.
        if (SpecialPackManager.instance?.GetEventPackAdsPopupContentPrefab(type)?.Spawn<EventPackAdsPopupContent>(eventContents) is not { } content)
        {
            return;
        }

        (eventPackAdsPopupContent, currentSpecialPack) = (content, type);
        // The buttons belong to the spawned content, so they are wired anew for each one; both
        // lead back to this popup's own methods.
        content.get_button.OnClick.AddListener(OnClickButton);
        content.close_button.OnClick.AddListener(Deactivate);
    }

    /// <summary>The content counts down by itself; the popup has no countdown of its own.</summary>
    protected override void OnFrame()
    {
    }

    public void RemoveEventContent()
    {
        eventPackAdsPopupContent?.Node.Destroy();
        // Clearing the field is what lets Set see that new content has to be created.
        eventPackAdsPopupContent = null;
    }

    protected override void ShowPage(SpecialPacksPopup popup, SpecialPack? eventPack)
    {
        // Happens when only the starter pack is on offer; the popup is then open with its packs
        // set, and no page is chosen here.
        if (eventPack is null)
        {
            return;
        }

        // Packs whose name starts with the weekend prefix have one common page; for the others the
        // event type is read from the pack's name and selects the page.
        if (eventPack.Name.StartsWith(SpecialPackConfig.WEEKENDS_PACK_NAME, StringComparison.Ordinal))
        {
            popup.ShowEventPack();
        }
        else
        {
            SpecialOfferPackTags.GetEventPackTypeAndName(eventPack.Name, out var kind, out _);
            popup.ShowEventPack(kind);
        }
    }
}

/// <summary>An event's own advert inside the <see cref="EventPackAdsPopup"/>; it counts down by itself.</summary>
public sealed class EventPackAdsPopupContent : Component
{
    public OfferAdsTexts texts = new();
    public Button get_button = null!, close_button = null!;

    public void Set(string title, string header, string subHeader, int percentoff, string buttonText, DateTime endTime) =>
        texts.Set(title, header, subHeader, percentoff, buttonText, endTime);

    protected override void OnFrame() => texts.UpdateTime(DataManager.Instance.ServerTime);
}

/// <summary>The New Year greeting, shown in place of a New Year pack that has no advert of its own.</summary>
public sealed class NewYearPopup : BasePopup
{
    public Label titleText = null!;

    protected override void OnStart() => titleText.Text = LocalizationManager.Instance.GetText("new_year_popup_title");
}
