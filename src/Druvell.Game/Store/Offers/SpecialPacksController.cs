using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One item of the shop's carousel.</summary>
public sealed record SpecialPackData(SpecialPack Data);

/// <summary>The shop's carousel of offer packs.</summary>
public sealed class SpecialPackCarouselView : Carousel<SpecialPackData, SpecialPackCarouselCell>;

/// <summary>Feeds the shop's carousel from the catalogue.</summary>
public sealed class SpecialPacksController(Node selfObject)
{
    private readonly SpecialPackCarouselView _carouselView =
        selfObject.GetComponentByType<SpecialPackCarouselView>("StarterPackPoster/Carousel View");

    public bool IsFilled { get; private set; }

    public void Init()
    {
        _carouselView.Setup(DataManager.Instance.AllSpecialPacks?.Select(pack => new SpecialPackData(pack)) ?? []);
        IsFilled = true;
    }
}
