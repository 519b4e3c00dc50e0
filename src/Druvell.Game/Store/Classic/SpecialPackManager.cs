/*
 * Looks up the templates of a seasonal event by its type. Each getter goes through Find, which
 * takes the first entry of specialPackAssets with that type and logs an error when there is none.
 * Callers must handle null, which can mean an unknown event or, for the single templates, an event
 * that lacks that one.
 */
using static Quorvane.Druvell.SpecialPackAsset;

namespace Quorvane.Druvell;

/// <summary>Knows the templates of each seasonal event.</summary>
public sealed class SpecialPackManager : Component
{
    public static SpecialPackManager? instance;

    public List<SpecialPackAsset> specialPackAssets = [];

    public Template? GetSpecialEventOfferPackTagPrefab(EventType type) => Find(type)?.GetSpecialEventOfferPackTag();

    public PopupTemplates? GetSpecialPackPopupContentPrefab(EventType type) => Find(type)?.GetSpecialPopupContent();

    public Template? GetEventPackAdsPopupContentPrefab(EventType type) => Find(type)?.GetEventPackAdsPopupContent();

    public Template? GetClubShopSpecialPackNodePrefab(EventType type) => Find(type)?.GetClubShopSpecialPackNode();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Only the current instance clears the reference, so a newer manager stays registered.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private SpecialPackAsset? Find(EventType type)
    {
        var asset = specialPackAssets.Find(candidate => candidate.eventType == type);
        if (asset is null)
        {
            Log.Error($"specialPackAssetsData.FirstOrDefault(pack => pack.type == {type})==null");
        }

        return asset;
    }
}
