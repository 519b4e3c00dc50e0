/*
 * Keeps track of the next match's row and its scroll position, and moves the list there by a jump
 * or a glide. SetTarget picks the row from mapRow; the rows must be filled and laid out first.
 * Scroll changes run RelocateCheck, which shows the button when the target is out of view, and
 * animationFlag silences it during a glide.
 */
namespace Quorvane.Druvell;

// Where a list rests: on the next match to come, which the relocate button brings back into view.
public sealed partial class FixtureView
{
    private const float GlideSeconds = 0.4f;
    private const int TutorialRowsSkipped = 3;

    private float _targetMatchPosition = 1;
    private Node? _targetMatchRect;
    private bool animationFlag;
    private Tween? glide;

    public float TargetMatchPosition => _targetMatchPosition;

    public void UpdateTargetMatchPosition() => SetTarget(skip: 0, scroll: false);

    public void UpdateTutorialMatchPosition() => SetTarget(TutorialRowsSkipped, scroll: true);

    public float GetNormalizedPosition(Node row) => ListScroll.GetNormalizedPosition(Scroll, Content, row);

    public void RelocateCheck()
    {
        // With no target, or one already destroyed, the button stays as it is.
        if (_targetMatchRect.IsAlive() && !animationFlag)
        {
            RelocateBtn.Node.SetActive(!Scroll.Viewport.OverlapsRect(_targetMatchRect!));
        }
    }

    public void ResetView()
    {
        UpdateTargetMatchPosition();
        ScrollTo(_targetMatchPosition);
        RelocateBtn.Node.SetActive(false);
    }

    public void ResetMatchPosition() => ScrollTo(0);

    public void ProcessScrollRectOptimizer() =>
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref scrollRectOptimizer, Scroll, Content, isForceRebuildLayout: false);

    /// <summary>Glides to the next match; the list takes no drag until it is there.</summary>
    public void GotoCurrentMatch()
    {
        // Set before anything moves, so that scroll changes on the way do not bring the button
        // back.
        animationFlag = true;
        RelocateBtn.Node.SetActive(false);
        Scroll.StopMovement();
        Scroll.Enabled = false;
        // A second press drops the running glide and starts anew from the present position.
        glide?.Kill();
        glide = Tween.To(() => Scroll.VerticalPosition, AnimateMatchRowScrollCallback, _targetMatchPosition, GlideSeconds, this)
            .OnComplete(OnAnimationFinish);
    }

    public void AnimateMatchRowScrollCallback(float position) => Scroll.VerticalPosition = position;

    public void OnAnimationFinish()
    {
        glide = null;
        Scroll.Enabled = true;
        animationFlag = false;
        RelocateCheck();
    }

    /// <summary>
    /// Called when the list is disabled. It ends the glide by hand, as otherwise the scroll view
    /// would stay locked and the flag set.
    /// </summary>
    private void FinishGlide()
    {
        if (glide is not null)
        {
            glide.Kill();
            OnAnimationFinish();
        }
    }

    private void ScrollTo(float position)
    {
        Scroll.StopMovement();
        Scroll.VerticalPosition = position;
    }

    private void SetTarget(int skip, bool scroll)
    {
        var now = Clock.UtcNow;
        // With four matches to come, a skip of 3 picks the fourth; with three or fewer there is no
        // target.
        var target = mapRow.Where(pair => pair.Value.Time.ToUniversalTime() > now).Skip(skip).Select(pair => pair.Key).FirstOrDefault();
        if (target is null)
        {
            (_targetMatchRect, _targetMatchPosition) = (null, 1);
            // Leaves before scrolling, so without a target the list stays where it is even when a
            // scroll was asked for.
            return;
        }

        _targetMatchPosition = GetNormalizedPosition(target.Node);
        _targetMatchRect = target.Node;
        if (scroll)
        {
            ScrollTo(_targetMatchPosition);
        }
    }
}
