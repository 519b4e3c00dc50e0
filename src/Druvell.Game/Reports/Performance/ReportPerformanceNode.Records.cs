/*
 * Carries one player's figures to the card and sizes a single comment line. BTData and BLData are
 * plain holders: SetData replaces all their fields in one step, and the card's SetBTData and
 * SetBLData unpack them. CommentUI works on nodes instead: its SetData writes icons and text,
 * measures the text through CalculateHeight and gives the result to the layout item and the group,
 * so that both agree with Height.
 */
namespace Quorvane.Druvell;

public sealed partial class ReportPerformanceNode
{
    /// <summary>What a batter's card shows.</summary>
    public sealed class BTData
    {
        public ClubJerseyData? clubJerseyData;
        public string firstName = "";
        public string lastName = "";
        public int numShirt;
        public bool isMVP;
        public float rating;
        public int runs;
        public float sr;
        public bool isBat;
        public STATUS status;
        public Comment[] comments = [];

        /// <summary>
        /// Overwrites all fields, so nothing of an earlier player is left. The comment array is
        /// kept by reference, so a later change to its elements shows here too.
        /// </summary>
        public void SetData(
            ClubJerseyData? clubJerseyData, string firstName, string lastName, int numShirt, bool isMVP, float rating, int runs, float sr,
            bool isBat, STATUS status, Comment[] comments) =>
            (this.clubJerseyData, this.firstName, this.lastName, this.numShirt, this.isMVP, this.rating, this.runs, this.sr, this.isBat,
                this.status, this.comments) = (clubJerseyData, firstName, lastName, numShirt, isMVP, rating, runs, sr, isBat, status, comments);
    }

    /// <summary>What a bowler's card shows; the score is kept but never shown.</summary>
    public sealed class BLData
    {
        public ClubJerseyData? clubJerseyData;
        public string firstName = "";
        public string lastName = "";
        public int numShirt;
        public bool isMVP;
        public float rating;
        public int score;
        public int runlost;
        public int wicketTaken;
        public float econ;
        public STATUS status;
        public Comment[] comments = [];

        /// <summary>
        /// Score, runlost and wicketTaken are neighbouring integers, so swapped arguments still
        /// compile. The card's own SetBLData takes wicketTaken before runlost, the other way round.
        /// </summary>
        public void SetData(
            ClubJerseyData? clubJerseyData, string firstName, string lastName, int numShirt, bool isMVP, float rating, int score,
            int runlost, int wicketTaken, float econ, STATUS status, Comment[] comments) =>
            (this.clubJerseyData, this.firstName, this.lastName, this.numShirt, this.isMVP, this.rating, this.score, this.runlost,
                this.wicketTaken, this.econ, this.status, this.comments) =
            (clubJerseyData, firstName, lastName, numShirt, isMVP, rating, score, runlost, wicketTaken, econ, status, comments);
    }

    /// <summary>One comment on the back of the card, shown as it stands.</summary>
    public sealed record Comment(CommentDirection direction, string comment);

    /// <summary>One comment line: its icons, its text and the group that holds them.</summary>
    public sealed class CommentUI
    {
        public LayoutItem layout = null!;
        public Picture icon_front = null!;
        public Picture icon_back = null!;
        public Label info = null!;
        public Node commentGroup = null!;
        public float commentHeightMin = 70;
        public float commentWidth = 270;
        public float top = 10;

        /// <summary>The height that the line takes.</summary>
        public float Height { get; private set; }

        public void SetData(Sprite? imageIcon, string commment)
        {
            icon_front.Sprite = icon_back.Sprite = imageIcon;
            info.Text = commment;
            Height = CalculateHeight(commment);
            layout.Height = Height;
            commentGroup.Box.Height = Height;
        }

        /// <summary>
        /// Writes the text into the label as well as measuring it, so a call changes what is shown.
        /// The result is the text height plus top twice, but at least commentHeightMin: with the
        /// defaults a text 40 high gives 60 and so 70, one 90 high gives 110.
        /// </summary>
        public float CalculateHeight(string text)
        {
            info.Text = text;
            // Set before PreferredHeight is read, so that the text is measured at commentWidth.
            info.Node.Box.Width = commentWidth;
            float textHeight = info.PreferredHeight;
            info.Node.Box.Height = textHeight;
            return Math.Max(textHeight + (2 * top), commentHeightMin);
        }

        public void SetBackIconHeight(float height)
        {
            // The layout item is optional; the box takes the height either way.
            icon_back.Get<LayoutItem>()?.Height = height;
            icon_back.Node.Box.Height = height;
        }

        public void SetBackIconPosY(float posY) => icon_back.Node.Box.AnchoredPosition = icon_back.Node.Box.AnchoredPosition with { Y = posY };

        public void SetFrontIconPosY(float posY) =>
            icon_front.Node.Box.AnchoredPosition = icon_front.Node.Box.AnchoredPosition with { Y = posY };
    }
}
