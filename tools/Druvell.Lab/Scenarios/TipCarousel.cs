namespace Quorvane.Druvell.Lab;

/// <summary>The kit's example of a carousel: a line of text on each page.</summary>
public sealed class TipCarousel : Carousel<string, TipCell>
{
    public string[] Tips { get; set; } = [];

    protected override void OnStart() => Setup(Tips);
}

/// <summary>One page of the <see cref="TipCarousel"/>.</summary>
public sealed class TipCell : CarouselCell<string>
{
    public override void Bind(string item) => Node.Require<Label>("Text").Text = item;
}
