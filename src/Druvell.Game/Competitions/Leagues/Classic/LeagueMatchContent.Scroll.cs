/*
 * Finds the user's first match still to come, stores its row and scroll position, and moves the
 * list there at once or by a short glide. UpdateTargetMatchPosition must run before
 * GotoCurrentMatch, which glides to whatever position was stored last. Scrolling calls
 * RelocateCheck, which shows the button while the stored row lies outside the viewport.
 */
namespace Quorvane.Druvell;

// Where the list rests: on the user's next match, which the relocate button brings back into view.
public sealed partial class LeagueMatchContent
{
    private const float GlideSeconds = 0.4f;

    private float _targetMatchPosition = 1;
    private Node? _targetMatchRect;
    /// <summary>
    /// True from the start of a glide to its end. RelocateCheck does nothing meanwhile, so the
    /// scroll changes of the glide itself cannot bring the button back.
    /// </summary>
    private bool animationFlag;

    public float TargetMatchPosition => _targetMatchPosition;

    /// <summary>
    /// With no rows the old target stays. With no coming user match the target becomes null at
    /// position 1, and the list moves there only with the next glide.
    /// </summary>
    public void UpdateTargetMatchPosition()
    {
        Layout.Flush();
        if (matchRows.Count == 0)
        {
            return;
        }

        var now = Clock.UtcNow;
        // Row i shows match i, so the index found in the data also picks the row.
        var index = matchListData.FindIndex(match => match.Time.ToUniversalTime() > now && ClassicMatchRow.IsUserMatch(match));
        if (index >= 0 && index < matchRows.Count)
        {
            var target = matchRows[index].Node;
            _targetMatchPosition = GetNormalizedPosition(target);
            _targetMatchRect = target;
            scrollView.StopMovement();
            scrollView.VerticalPosition = _targetMatchPosition;
            return;
        }

        (_targetMatchRect, _targetMatchPosition) = (null, 1);
    }

    public float GetNormalizedPosition(Node targetItem) => ListScroll.GetNormalizedPosition(scrollView, tableGroup, targetItem);

    public void ProcessScrollRectOptimizer() =>
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref scrollRectOptimizer, scrollView, tableGroup, isForceRebuildLayout: false);

    public void RelocateCheck()
    {
        if (_targetMatchRect.IsAlive() && !animationFlag)
        {
            relocateButton.Node.SetActive(!scrollView.Viewport.OverlapsRect(_targetMatchRect!));
        }
    }

    /// <summary>Glides to the user's next match.</summary>
    public void GotoCurrentMatch()
    {
        animationFlag = true;
        relocateButton.Node.SetActive(false);
        scrollView.StopMovement();
        Tween.To(() => scrollView.VerticalPosition, AnimateMatchRowScrollCallback, _targetMatchPosition, GlideSeconds, this)
            .OnComplete(OnAnimationFinish);
    }

    public void AnimateMatchRowScrollCallback(float position) => scrollView.VerticalPosition = position;

    public void OnAnimationFinish()
    {
        animationFlag = false;
        RelocateCheck();
    }
}
