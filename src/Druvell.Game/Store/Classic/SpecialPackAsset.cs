namespace Quorvane.Druvell;

/// <summary>The templates of one seasonal event. Templates never change, so whoever spawns one tells the copy its event.</summary>
public sealed class SpecialPackAsset
{
    public EventType eventType;
    public Template? specialEventOfferPackTag;
    public PopupTemplates specialPopupContent = new();
    public Template? eventPackAdsPopupContent;
    public Template? specialPackNode;

    public enum EventType
    {
        None,
        Halloween,
        Thanksgiving,
        BlackFriday,
        BlackFridayEncore,
        Christmas,
        Newyear,
        Boxingday,
    }

    public Template? GetSpecialEventOfferPackTag() => specialEventOfferPackTag;

    public PopupTemplates GetSpecialPopupContent() => specialPopupContent;

    public Template? GetEventPackAdsPopupContent() => eventPackAdsPopupContent;

    public Template? GetClubShopSpecialPackNode() => specialPackNode;

    /// <summary>What an event's tab and page are made from.</summary>
    public sealed class PopupTemplates
    {
        public Template? togglePack;
        public Template? specialPacksContent;

        public bool IsHaveContents() => togglePack is not null && specialPacksContent is not null;
    }

    /// <summary>An event's tab and page in the packs popup.</summary>
    public sealed record SpecialPackPopupContent(EventType eventType, TogglePack togglePack, SpecialPacksContent specialPacksContent);
}
