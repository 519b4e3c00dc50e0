namespace Quorvane.Druvell;

/// <summary>Jerseys and emblems given to the club and not yet claimed, by gift id.</summary>
public sealed class GiftItemData
{
    public Dictionary<Guid, ClubJerseyData> JerseyGift = [];
    public Dictionary<Guid, ClubEmblemData> EmblemGift = [];
}
