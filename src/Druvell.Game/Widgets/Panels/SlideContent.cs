/*
 * Keeps an overlay's fade in step with a two-page scroll view. Show and Hide go through Enter,
 * which stores the state, fades the overlay and tells the listener; they do not move the scroll
 * view. CheckOverlay covers the other way, when scrolling brings the view to the blank page while
 * the overlay is still visible. OnStart must run first, as it connects the overlay's click and the
 * scroll events.
 */
namespace Quorvane.Druvell;

/// <summary>A menu page beside a content page, with an overlay that dims the content while the menu shows.</summary>
public sealed class SlideContent : Component, IBeginDragHandler, IEndDragHandler
{
    private const float FadeTime = 0.3f;
    private const float DimmedAlpha = 0.5f;
    private const float NearEnd = 0.1f;

    public ScrollView scollRect = null!;
    public Button overlay = null!;

    /// <summary>Whether the content is the right-hand page.</summary>
    public bool isRight = true;
    public Action<bool>? onContentIsShownValueChanged;

    private AnimationState currentState = AnimationState.Hide;
    /// <summary>
    /// Set by Hide and cleared once the view comes near the content page; until then CheckOverlay
    /// starts no fade.
    /// </summary>
    private bool isStartShowMainMenu;
    private Tween? currentTween;

    public enum AnimationState
    {
        Show,
        Hide,
    }

    public bool IsShown => currentState == AnimationState.Show;

    public bool IsDragging { get; set; }

    [NotCloned]
    public bool DisableMenu
    {
        get => !scollRect.Enabled;
        set => scollRect.Enabled = !value;
    }

    private Picture Shade => overlay.Require<Picture>();

    public void Show() => Enter(AnimationState.Show);

    public void Hide()
    {
        // With the scroll view disabled, nothing changes and no listener is called, also for the
        // call in OnStart.
        if (!DisableMenu)
        {
            isStartShowMainMenu = true;
            Enter(AnimationState.Hide);
        }
    }

    public int GetContentPage() => isRight ? 1 : 0;

    /// <summary>
    /// The pages sit at scroll positions 0 and 1, so the other page is one minus the content page.
    /// </summary>
    public int GetBlankPage() => 1 - GetContentPage();

    public void SetToggleOpen()
    {
        StopAllRoutines();
        SoundManager.Play("click");
    }

    public void OnBeginDrag(PointerEvent pointer) => IsDragging = true;

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        scollRect.HorizontalPosition = GetBlankPage();
        Hide();
        overlay.OnClick.AddListener(Hide);
        scollRect.OnChanged.AddListener(CheckOverlay);
    }

    private void Enter(AnimationState state)
    {
        currentState = state;

        // First, because the end of a fade-out switches the overlay off.
        currentTween?.Complete();
        if (IsShown)
        {
            overlay.Node.SetActive(true);
            currentTween = Shade.TweenAlpha(DimmedAlpha, FadeTime);
        }
        else
        {
            FadeOut();
        }

        // Called on every Enter, even when the state is the same as before.
        onContentIsShownValueChanged?.Invoke(IsShown);
    }

    private void FadeOut() => currentTween = Shade.TweenAlpha(0, FadeTime).OnComplete(() => overlay.Node.SetActive(false));

    private void CheckOverlay(Vector2 position)
    {
        var isOnBlankPage = Math.Abs(position.X - GetBlankPage()) < NearEnd;
        // Fades without going through Enter, so currentState stays and the listener is not told. A
        // tween still playing is left to finish.
        if (isOnBlankPage && currentTween is not { IsPlaying: true } && !isStartShowMainMenu && Shade.Color.A > 0)
        {
            FadeOut();
        }

        // With the content page at 1, a position of 0.95 clears the flag and 0.5 leaves it as it
        // was.
        isStartShowMainMenu &= Math.Abs(position.X - GetContentPage()) >= NearEnd;
    }
}
