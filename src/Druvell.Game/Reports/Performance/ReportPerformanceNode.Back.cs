/*
 * Runs the comment side of a performance card and the flip between its two faces. SetComments
 * fills the lines, sizes the scrolling area and decides whether the card can be flipped at all. A
 * flip has a start, a switch and an end step in either direction, all made through Step.
 * OnFlipCard runs the start itself, then either plays the animation or, without an animator, runs
 * the other two steps at once.
 */
namespace Quorvane.Druvell;

public sealed partial class ReportPerformanceNode
{
    /// <summary>The icon and the two icon heights and three positions that each direction of comment takes.</summary>
    private static readonly Dictionary<CommentDirection, (float BackHeight, float BackY, float FrontY)> CommentLayouts = new()
    {
        [CommentDirection.Neutral] = (36, -28, -33),
        [CommentDirection.Positive] = (54, -20, -33),
        [CommentDirection.Negative] = (54, -37, -45),
    };

    public void SetComments(Comment[] comments)
    {
        // Kept for OnEnable, which allows flipping again only when there are comments.
        maxComments = comments.Length;
        SetActiveFrontOrBackCard(true);
        if (comments.Length == 0)
        {
            // With nothing to read on the back, the lines give way to the notice and the flip is
            // switched off.
            Array.ForEach(commentUIs, line => line.commentGroup.SetActive(false));
            noComment.SetActive(true);
            flipFrontCardButton.Interactable = false;
            flipFrontCardButtonIcon.SetActive(false);
            return;
        }

        if (comments.Length > commentUIs.Length)
        {
            Log.Error("Over 5 comment can't show.");
            return;
        }

        commentHeight = 0;
        noComment.SetActive(false);
        // Walks the lines and not the comments, so that lines left from a longer earlier list are
        // hidden.
        foreach (var (index, line) in commentUIs.Index())
        {
            line.commentGroup.SetActive(index < comments.Length);
            if (index >= comments.Length)
            {
                continue;
            }

            if (CommentLayouts.TryGetValue(comments[index].direction, out var layout))
            {
                line.SetData(IconOf(comments[index].direction), comments[index].comment);
                line.SetBackIconHeight(layout.BackHeight);
                line.SetBackIconPosY(layout.BackY);
                line.SetFrontIconPosY(layout.FrontY);
            }

            line.icon_front.Node.SetActive(true);
            // Hidden lines have already been skipped, so the sum covers the shown ones.
            commentHeight += line.Height;
        }

        contentViewHeight = Math.Max(commentView.Box.Height, minContentViewHeight);
        // Scrolling needs two comments or more and a sum above the minimum. With a minimum of 200,
        // lines of 260 make the content 260 high, top-aligned and scrolling; lines of 150 leave it
        // at 200 and still. A single comment is held at the minimum, whatever its own height.
        bool scrolls = comments.Length > 1 && commentHeight > minContentViewHeight;
        commentContent.Box.Height = comments.Length == 1 ? minContentViewHeight : Math.Max(minContentViewHeight, commentHeight);
        verticalLayoutGroupComment.Align = scrolls ? Alignment.TopLeft : Alignment.Left;
        scrollrectComment.Enabled = scrolls;
        showshadowScroll?.SetShowShadow(scrolls);
        flipFrontCardButton.Interactable = true;
        flipFrontCardButtonIcon.SetActive(true);
    }

    public void OnFlipCard()
    {
        // Read once before any step runs, so that the whole flip keeps one direction even if a
        // step changes the flag.
        bool toBack = isShowFrontCard;
        if (toBack)
        {
            AnimStartFilpToBack();
        }
        else
        {
            AnimStartFilpToFront();
        }

        if (flipAnimator is { } animator)
        {
            animator.Play(toBack ? "toBack" : "toFront");
        }
        else if (toBack)
        {
            // There is no animation to wait for, so the remaining steps follow in their fixed
            // order.
            AnimSwicthFrontToBack();
            AnimEndFilpToBack();
        }
        else
        {
            AnimSwicthBackToFront();
            AnimEndFilpToFront();
        }
    }

    /// <summary>
    /// Locks the front button until the card has been flipped back, and the back button opens only
    /// at the end step, so a click in mid-flip cannot start another flip.
    /// </summary>
    public void AnimStartFilpToBack() => Step(crown: isMVP, squeezed: false, front: true, () => flipFrontCardButton.Interactable = false);

    /// <summary>
    /// The faces change places while the content has no width, which hides the swap; the crown is
    /// off for that moment too.
    /// </summary>
    public void AnimSwicthFrontToBack() => Step(crown: false, squeezed: true, front: false, null);

    public void AnimEndFilpToBack() => Step(crown: isMVP, squeezed: false, front: null, () => flipBackCardButton.Interactable = true);

    public void AnimStartFilpToFront() => Step(crown: isMVP, squeezed: false, front: false, () => flipBackCardButton.Interactable = false);

    public void AnimSwicthBackToFront() => Step(crown: false, squeezed: true, front: true, null);

    public void AnimEndFilpToFront() => Step(crown: isMVP, squeezed: false, front: null, () => flipFrontCardButton.Interactable = true);

    protected override void OnStart()
    {
        mvpText.Text = Texts.Get("mom");
        flipFrontCardButton.OnClick.AddListener(OnFlipCard);
        flipBackCardButton.OnClick.AddListener(OnFlipCard);
    }

    protected override void OnEnable()
    {
        // Starts from the front with the back button locked, even if the card was disabled in
        // mid-flip.
        SetActiveFrontOrBackCard(true);
        flipFrontCardButton.Interactable = maxComments != 0;
        flipBackCardButton.Interactable = false;
    }

    private Sprite? IconOf(CommentDirection direction) => direction switch
    {
        CommentDirection.Positive => positiveIcon,
        CommentDirection.Negative => negativeIcon,
        _ => neutralIcon,
    };

    /// <summary>
    /// Crown and width are set on each step, so the end step restores the width of 1 that the
    /// switch took to 0. A null front leaves the shown face as it is.
    /// </summary>
    private void Step(bool crown, bool squeezed, bool? front, Action? button)
    {
        mvpCrownImage.Enabled = crown;
        content.LocalScale = new Vector3(squeezed ? 0 : 1, 1, 1);
        if (front is { } isFront)
        {
            SetActiveFrontOrBackCard(isFront);
        }

        button?.Invoke();
    }
}
