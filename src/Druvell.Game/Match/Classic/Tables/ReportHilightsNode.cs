/*
 * Fills one half of a highlight row at a time. The home and away setters hand their own node to
 * SetHilightNode, which finds labels and icons by path, so both halves need the same child names.
 * It writes the over and ball first and then arranges up to two groups of icon and name according
 * to the state: the catch, stumping and bowled states can use both, the others use the first.
 * Showing or hiding a half is a separate call.
 */
namespace Quorvane.Druvell;

/// <summary>A row of the older highlight tables: a home half and an away half, each with an over, icons and names.</summary>
public sealed class ReportHilightsNode : Component
{
    private const int LongestName = 12;

    public Node homeHilightNode = null!;
    public Node awayHilightNode = null!;
    public Sprite? ballFourSprite, ballSixSprite, wicketOutSprite, catchSprite, injurySprite, substutionSprite;
    public Sprite? ballSprite, runOutSprite, startSpriteHead, startSpriteTail;

    /// <summary>The look of one half.</summary>
    public enum HilightState
    {
        BallFour,
        BallSix,
        WicketOut,
        CatcherBowler,
        StumpOut,
        BowlOut,
        Injury,
        Substution,
        RunsOut,
        StartCoinHead,
        /// <summary>
        /// Has to stay last: SetHilightNode takes a greater value as having no look of its own, and
        /// writes just the over and ball for it.
        /// </summary>
        StartCoinTail,
    }

    /// <summary>The innings of the half filled last.</summary>
    public int Inning { get; private set; }

    /// <summary>Both names as they are when they are one and the same; else each cut to fit.</summary>
    public static void GetProperDisplayedNameForPlayers(
        string firstName, string? secondName, out string displayedFirstName, out string? displayedSecondName)
    {
        // A missing second name is treated like a repeated one, so the first name stays uncut.
        // Trimming is for two different names that share the row.
        if (string.IsNullOrEmpty(secondName) || secondName == firstName)
        {
            (displayedFirstName, displayedSecondName) = (firstName, secondName);
            return;
        }

        displayedFirstName = PlayerUtils.TrimNameIfTooLong(firstName, LongestName);
        displayedSecondName = PlayerUtils.TrimNameIfTooLong(secondName, LongestName);
    }

    public void SetHomeHilightNodeEnable(bool isEnable) => homeHilightNode.SetActive(isEnable);

    public void SetAwayHilightNodeEnable(bool isEnable) => awayHilightNode.SetActive(isEnable);

    public void SetHomeHilightNodeData(
        int inning, int over, int ball, string firstName, string? secondName, string? substituteName, HilightState state) =>
        SetHilightNode(homeHilightNode, inning, over, ball, firstName, secondName, substituteName, state);

    public void SetAwayHilightNodeData(
        int inning, int over, int ball, string firstName, string? secondName, string? substituteName, HilightState state) =>
        SetHilightNode(awayHilightNode, inning, over, ball, firstName, secondName, substituteName, state);

    /// <summary>"Unchanged" parts keep what the template gave them.</summary>
    public void SetHilightNode(
        Node half, int inning, int over, int ball, string firstName, string? secondName, string? substituteName, HilightState state)
    {
        Inning = inning;
        half.Require<Label>("OverGroup/OverButton/OverText").Text = $"{over}";
        half.Require<Label>("OverGroup/OverButton/BallText").Text = $"{ball}";
        if (state > HilightState.StartCoinTail)
        {
            return;
        }

        // The second group and its icon are switched off for some states and never on again, so
        // this expects a half still in its template state.
        var (icon1, group1, name1, transfer1) = (half.Require<Picture>("IconGroup1/Icon"), half.At("NameGroup1"),
            half.Require<Label>("NameGroup1/NameText"), half.At("NameGroup1/TransferNameText"));
        var (group2Icon, icon2, group2, name2) = (half.At("IconGroup2"), half.Require<Picture>("IconGroup2/Icon"), half.At("NameGroup2"),
            half.Require<Label>("NameGroup2/NameText"));
        half.At("NameGroup2/TransferNameText").SetActive(false);
        transfer1.SetActive(state == HilightState.Substution);
        switch (state)
        {
            case HilightState.CatcherBowler or HilightState.StumpOut or HilightState.BowlOut:
                {
                    GetProperDisplayedNameForPlayers(firstName, secondName, out var first, out var second);
                    icon1.Sprite = catchSprite;
                    // The full names are compared, not the trimmed ones, so two long names that
                    // are cut to the same text still both show. When both are one player, as in a
                    // catch off his own bowling, group 1 is hidden and the name appears once, in
                    // group 2.
                    group1.SetActive(firstName != secondName);
                    // CatcherBowler swaps the pair: first "A" and second "B" read as B, then A.
                    // The other two states keep A, then B.
                    name1.Text = state == HilightState.CatcherBowler ? second ?? "" : first;
                    name2.Text = state == HilightState.CatcherBowler ? first : second ?? "";
                    if (state == HilightState.BowlOut)
                    {
                        group2Icon.SetActive(false);
                    }
                    else
                    {
                        icon2.Sprite = state == HilightState.CatcherBowler ? ballSprite : runOutSprite;
                    }

                    break;
                }

            default:
                // The three states handled above cannot get here, so the last arm stands for
                // Substution alone. A new state placed before StartCoinTail would also fall
                // through to that picture unless it is given its own arm.
                icon1.Sprite = state switch
                {
                    HilightState.BallFour => ballFourSprite,
                    HilightState.BallSix => ballSixSprite,
                    HilightState.WicketOut => wicketOutSprite,
                    HilightState.Injury => injurySprite,
                    HilightState.RunsOut => runOutSprite,
                    HilightState.StartCoinHead => startSpriteHead,
                    HilightState.StartCoinTail => startSpriteTail,
                    _ => substutionSprite,
                };
                // The coin states show a fixed text and ignore the name passed in.
                name1.Text = state is HilightState.StartCoinHead or HilightState.StartCoinTail ? Texts.Get("started") : firstName;
                if (state == HilightState.Substution)
                {
                    transfer1.Require<Label>().Text = substituteName ?? "";
                }

                group2Icon.SetActive(false);
                group2.SetActive(false);
                break;
        }
    }
}
