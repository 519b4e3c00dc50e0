/*
 * Turns one player's figures into the texts, colours and pictures of the card. The overloads that
 * take a record unpack it, call the overload with separate values for the front, then hand the
 * comments to SetComments. Both of those value overloads set playerType, let SetFront fill what
 * batters and bowlers have in common, and then write their own two titles and figures. The fields
 * playerType, status and isMVP remember the last fill, and SetActiveFrontOrBackCard decides which
 * side is seen.
 */
namespace Quorvane.Druvell;

/// <summary>
/// A two-sided card of one player's match: on the front his shirt, name, mark, rating and two figures, on the back up to
/// five comments. The flip button turns it.
/// </summary>
public sealed partial class ReportPerformanceNode : Component
{
    public PLAYERTYPE playerType;
    public bool isShowFrontCard = true;
    public STATUS status;
    public Node content = null!;
    public Picture primaryColorImage = null!;
    public Picture secondaryColorImage = null!;
    public Node frontCard = null!;
    public Node backCard = null!;
    public Label nameTitleText = null!;
    public Picture nameTitleBg = null!;
    public SetJerseyTemplate setJerseyTemplate = null!;
    public Label numberText = null!;
    public Picture statusImage = null!;
    public Sprite? injuryIcon;
    public Sprite? exhaustIcon;
    public Picture mvpCrownImage = null!;
    public Picture mvpBgImage = null!;
    public Label mvpText = null!;
    public bool isMVP;
    public Label ratingText = null!;
    public Color ratingMVPColor;
    public Label titleValue1Text = null!;
    public Label value1Text = null!;
    public Label titleValue2Text = null!;
    public Label value2Text = null!;
    public Sprite? positiveIcon;
    public Sprite? negativeIcon;
    public Sprite? neutralIcon;
    public Node commentContent = null!;
    public Node commentView = null!;
    public float commentHeight;
    public Node noComment = null!;
    public CommentUI[] commentUIs = [];
    public int maxComments;
    public Column verticalLayoutGroupComment = null!;
    public ScrollView scrollrectComment = null!;
    public ShowShadowScroll? showshadowScroll;
    public Button flipFrontCardButton = null!;
    public Node flipFrontCardButtonIcon = null!;
    public Button flipBackCardButton = null!;
    public float minContentViewHeight = 264;
    public float contentViewHeight;

    /// <summary>Set on the template; the card's layout does not read them.</summary>
    public Label? commentText;
    public Picture? shadowUp;
    public Picture? shadowDown;
    public Node? backCardContent;

    /// <summary>Plays "toBack" and "toFront", whose cues call the flip's steps.</summary>
    public Animator? flipAnimator;

    /// <summary>
    /// Fills both sides. The overload with separate values fills the front only and leaves the
    /// comments as they are.
    /// </summary>
    public void SetBTData(BTData data)
    {
        SetBTData(data.clubJerseyData, data.firstName, data.lastName, data.numShirt, data.isMVP, data.rating, data.runs, data.sr,
            data.isBat, data.status);
        SetComments(data.comments);
    }

    public void SetBLData(BLData data)
    {
        // The record's score is left out, and wicketTaken goes before runlost, unlike in
        // BLData.SetData.
        SetBLData(data.clubJerseyData, data.firstName, data.lastName, data.numShirt, data.isMVP, data.rating, data.wicketTaken,
            data.runlost, data.econ, data.status);
        SetComments(data.comments);
    }

    /// <summary>
    /// A player who did not bat gets a dash for both figures, whatever runs and sr hold. Otherwise
    /// 45 runs read "45", and the strike rate goes through RoundDown before it is formatted with
    /// two decimals.
    /// </summary>
    public void SetBTData(
        ClubJerseyData? clubJerseyData, string firstName, string lastName, int numShirt, bool isMVP, float rating, int runs, float sr,
        bool isBat, STATUS status)
    {
        // Must come before SetFront, which picks the title colours by playerType.
        playerType = PLAYERTYPE.BT;
        SetFront(clubJerseyData, firstName, lastName, numShirt, isMVP, rating, status);
        (titleValue1Text.Text, titleValue2Text.Text) = ("Runs", "SR");
        (value1Text.Text, value2Text.Text) = isBat
            ? ($"{runs:0}", $"{MatchReportTopPerformer.RoundDown(sr, 2):0.00}")
            : ("-", "-");
    }

    /// <summary>
    /// Wickets and runs are joined into one figure, so 3 wickets for 24 runs read "3-24". The
    /// economy is rounded by its format alone: 7.256 reads "7.26".
    /// </summary>
    public void SetBLData(
        ClubJerseyData? clubJerseyData, string firstName, string lastName, int numShirt, bool isMVP, float rating, int wicketTaken,
        int runlost, float econ, STATUS status)
    {
        playerType = PLAYERTYPE.BL;
        SetFront(clubJerseyData, firstName, lastName, numShirt, isMVP, rating, status);
        (titleValue1Text.Text, titleValue2Text.Text) = ("Score", "ECON");
        (value1Text.Text, value2Text.Text) = ($"{wicketTaken}-{runlost}", $"{econ:0.00}");
    }

    /// <summary>
    /// Colours the rating by the isMVP field first and by its band second. The most valuable player
    /// gets ratingMVPColor whatever the value, so the checks on palette and range do not apply to
    /// him. When a check fails, an error is logged and the text keeps the colour it had.
    /// </summary>
    public void SetRatingTextColor(float value)
    {
        if (isMVP)
        {
            ratingText.Color = ratingMVPColor;
            return;
        }

        var colors = ColorPalette.Font.rating;
        // The bands below use indexes 0 to 4, so the palette needs at least five colours.
        if (colors.Length <= 4)
        {
            Log.Error("Out of range. Check ratingColors Array!");
            return;
        }

        // Tested from the top down, so the first match is the highest band reached: 7.4 fails at 9
        // and 8 and gets 2, and exactly 8 gets 3. A value under 5 gets -1, which stands for no
        // band.
        int band = value >= 9 ? 4 : value >= 8 ? 3 : value >= 7 ? 2 : value >= 6 ? 1 : value >= 5 ? 0 : -1;
        if (band < 0)
        {
            Log.Error("Rating Value should be 5.0 to 10.0");
            return;
        }

        ratingText.Color = colors[band];
    }

    /// <summary>Tints the frame with the jersey's colours; a text that does not parse leaves its part as it was.</summary>
    public void SetFrameColor(string? primaryColorStr, string? secondaryColorStr)
    {
        if (Color.TryParse(primaryColorStr, out var primary))
        {
            primaryColorImage.Color = primary;
        }

        if (Color.TryParse(secondaryColorStr, out var secondary))
        {
            secondaryColorImage.Color = secondary;
        }
    }

    public void SetTitleColor(bool isBT)
    {
        var set = isBT ? ColorPalette.Header.BT : ColorPalette.Header.BL;
        (nameTitleBg.Color, nameTitleText.Color) = (set.BG, set.Text);
    }

    public void SetStatus(STATUS status)
    {
        this.status = status;
        statusImage.Enabled = status != STATUS.NONE;
        // For NONE the switch gives back the present sprite, which stays unseen because the image
        // has just been disabled.
        statusImage.Sprite = status switch
        {
            STATUS.INJURY => injuryIcon,
            STATUS.EXHAUST => exhaustIcon,
            _ => statusImage.Sprite,
        };
    }

    /// <summary>
    /// Keeps isShowFrontCard in step with the nodes: after a call one side is active and the other
    /// is not.
    /// </summary>
    public void SetActiveFrontOrBackCard(bool isFront)
    {
        isShowFrontCard = isFront;
        frontCard.SetActive(isFront);
        backCard.SetActive(!isFront);
    }

    private void SetFront(ClubJerseyData? jersey, string firstName, string lastName, int numShirt, bool mvp, float rating, STATUS mark)
    {
        SetTitleColor(playerType == PLAYERTYPE.BT);
        SetStatus(mark);
        // Without a jersey the frame colours and the shirt pattern stay as they were; the shirt
        // number is still written below.
        if (jersey is not null)
        {
            SetFrameColor(jersey.TeamPrimaryColor, jersey.TeamSecondaryColer);
            setJerseyTemplate.SetShirtPattern(jersey, numberText);
        }

        // Stored before SetRatingTextColor is called, because that method reads the field and is
        // not given the flag.
        isMVP = mvp;
        mvpBgImage.Node.SetActive(mvp);
        mvpCrownImage.Enabled = mvp;
        // Invariant casing gives the same capitals whatever language the device is set to.
        nameTitleText.Text = $"{firstName.ToUpperInvariant()} {lastName.ToUpperInvariant()}";
        numberText.Text = $"{numShirt}";
        SetRatingTextColor(rating);
        ratingText.Text = $"{rating:0.0}";
    }
}
