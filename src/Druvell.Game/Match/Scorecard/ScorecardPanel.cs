/*
 * Finds the parts of a scorecard panel by their paths and keeps the fixed title on the inning that
 * is in view. The title changes in two ways: ShowFirstInning and ShowSecondInning jump to an
 * inning and set it, and the scroll listener compares the second header's position with the
 * title's. Either way SetTitle calls the owner's callback, which must be able to fill the title by
 * then.
 */
namespace Quorvane.Druvell;

/// <summary>The parts of a scorecard panel, or of a copy of one: the list, and the fixed title that follows its scrolling.</summary>
internal sealed class ScorecardPanel
{
    public const string SecondHeaderName = "InningNode2";

    private readonly Node _panel;
    private readonly Node _fixedTitle;
    private readonly ScrollView _scrollRect;
    private readonly Action<int> _switchScoreTitle;
    private bool _isFirstInning = true;

    /// <param name="switchScoreTitle">Writes an inning's header into the title.</param>
    public ScorecardPanel(Node panel, Action<int> switchScoreTitle)
    {
        var frame = panel.At("FrameContainer/Content");
        _panel = panel;
        _switchScoreTitle = switchScoreTitle;
        _fixedTitle = frame.At("ColumnsTitles");
        _scrollRect = frame.Require<ScrollView>("ContentRowList");
        _scrollRect.OnChanged.AddListener(_ => OnScrollValueChanged());
        Rows = frame.At("ContentRowList/Values");
        Emblem = frame.Require<SetEmblemTemplate>("PlayerInfo/Player/Emblem");
        ClubNameText = frame.Require<Label>("PlayerInfo/Player/Title");
        InningText = frame.Require<Label>("SubTitle");
    }

    public Node Rows { get; }

    public SetEmblemTemplate Emblem { get; }

    public Label ClubNameText { get; }

    public Label InningText { get; }

    public void ShowFirstInning() => ScrollTo(0, isFirstInning: true);

    /// <summary>Puts the second header right behind the title, so that its rows start at the top.</summary>
    public void ShowSecondInning()
    {
        // The header and rows may have been added just now, so their positions are valid only
        // after a rebuild.
        Layout.Rebuild(_panel);
        var header = Rows.At(SecondHeaderName);
        // The distance from the list's top edge to the header's: with a list top of 0, a header at
        // -600 and its own top edge at 20, the depth is 580.
        ScrollTo(Rows.Box.Rect.Top - header.LocalPosition.Y - header.Box.Rect.Top, isFirstInning: false);
    }

    public void ScrollToLastNode() => _scrollRect.VerticalPosition = 0;

    private void ScrollTo(float depth, bool isFirstInning)
    {
        // Stops a scroll still in motion from carrying the list away from its new place.
        _scrollRect.StopMovement();
        Rows.Box.AnchoredPosition = Rows.Box.AnchoredPosition with { Y = depth };
        // Set without comparing, since _isFirstInning starts as true and the first title would
        // otherwise never be written.
        SetTitle(isFirstInning);
    }

    private void OnScrollValueChanged()
    {
        // While the second header is missing or hidden, the title stays as it is.
        if (Rows.Find(SecondHeaderName) is not { ActiveSelf: true } secondHeader)
        {
            return;
        }

        var header = secondHeader.GetWorldRect();
        // The switch comes a third of the header's height from its top edge. With a top of 480 and
        // a height of 60 the limit is 500: a title bottom of 500 still means the first inning, 499
        // the second.
        bool isFirstInning = _fixedTitle.GetWorldRect().Bottom >= header.Top + (header.Height / 3);
        if (isFirstInning != _isFirstInning)
        {
            SetTitle(isFirstInning);
        }
    }

    private void SetTitle(bool isFirstInning)
    {
        _isFirstInning = isFirstInning;
        _switchScoreTitle(isFirstInning ? 1 : 2);
    }
}
