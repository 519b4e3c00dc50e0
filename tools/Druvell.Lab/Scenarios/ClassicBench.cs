namespace Quorvane.Druvell.Lab;

/// <summary>A card of the classic ground page, under the classic bars, for the older widgets that no screen opens.</summary>
internal static class ClassicBench
{
    /// <summary>
    /// Signs in to the classic game and lays the bench on its page; returns the card's body, which holds the widgets. With
    /// a size, the card is just large enough for a body of that size, in the middle of the page, and shrinks whole where the
    /// page is narrower.
    /// </summary>
    public static Node Body(Rig game, string title, Vector2? body = null)
    {
        game.SignInClassic();
        var bench = Template.Load("Lab/ClassicBench").Spawn(MainMenu.Instance.contentGroup);
        bench.Require<Label>("Card/Title").Text = title;
        if (body is { } size)
        {
            var card = bench.At("Card");
            // The page's margins round the card, and the body's inside it (the sides and foot, and the title above), as
            // the template gives them.
            var (low, high) = (card.Box.OffsetMin, card.Box.OffsetMax);
            var margins = -bench.At("Card/Body").Box.SizeDelta;
            card.Box.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            card.Box.SizeDelta = size + margins;
            // In the middle of the room the page's margins leave.
            card.Box.AnchoredPosition = (low + high) / 2;
            card.Add<ScaleToFit>().Inset = $"{low.X} {-high.Y} {-high.X} {low.Y}";
        }

        return bench.At("Card/Body");
    }
}
