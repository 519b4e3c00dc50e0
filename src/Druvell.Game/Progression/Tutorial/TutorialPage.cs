using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The tutorial's overlay: a dark layer with two windows onto what a step points at, and the guide panel.</summary>
/// <remarks>Swiping to another page does not hide it; only <see cref="Hide()"/> does, when the tutorial ends.</remarks>
public sealed class TutorialPage : CustomUiElementWithScale
{
    public const float AnimationDuration = 0.5f;

    private const float PanelPadding = 28;
    private const float TextInset = 88;
    private const float ButtonRoom = 96;
    private const float MinPanelHeight = 124;

    private static readonly Color Dim = new(0, 0, 0, 0.72f);

    private PanelPositions _panelPosition = PanelPositions.Central;

    private readonly Node _selfPage;
    private readonly Node _mainContent;
    private readonly Node _highlight;
    private readonly Node _highlightArea;
    private readonly Node _secondHighlight;
    private readonly Node _secondHighlightArea;
    private readonly CutOut _blackOut;
    private readonly ClickThrough _highlightAreaClickFilter;
    private readonly ClickThrough _secondHighlightAreaClickFilter;
    private readonly Label _contentText;
    private readonly Box _textArea;
    private readonly Label _buttonTitle;
    private readonly Button _nextButton;
    private readonly Dictionary<PanelPositions, Node> _containers;
    private readonly Dictionary<int, Highlight> _highlights;

    // Windows that have arrived keep to their targets, which may still move: a row springing back after a drag, say.
    private readonly Dictionary<Box, Func<Node?>> _followed = [];

    public TutorialPage()
    {
        _selfPage = SelfPage;
        _mainContent = SelfPage.GetChildGameObject("MainContent");
        _highlight = _highlightArea = SelfPage.GetChildGameObject("Highlight/HighlightArea");
        _secondHighlight = _secondHighlightArea = SelfPage.GetChildGameObject("Highlight/SecondHighlightArea");
        var blackOut = SelfPage.GetChildGameObject("Highlight/BlackOut");
        _blackOut = blackOut.Add(new CutOut { Windows = [_highlightArea, _secondHighlightArea], Radius = 16, Color = Dim });
        _highlightAreaClickFilter = blackOut.Add(new ClickThrough { Window = _highlightArea, Enabled = false });
        _secondHighlightAreaClickFilter = new Node("SecondClickFilter", blackOut).Add(new ClickThrough());
        _secondHighlightAreaClickFilter.Node.Box.Fill();
        (_secondHighlightAreaClickFilter.Window, _secondHighlightAreaClickFilter.Enabled) = (_secondHighlightArea, false);
        _contentText = _mainContent.GetLabel("Content/GuidTextContainer/Guid_Text");
        _textArea = _mainContent.GetChildGameObject("Content/GuidTextContainer").Box;
        _buttonTitle = _mainContent.GetLabel("Content/Next_Button/Title");
        _nextButton = _mainContent.GetButton("Content/Next_Button", OnNextButtonClicked);
        _containers = new()
        {
            [PanelPositions.Central] = SelfPage.GetChildGameObject("CentralContainer"),
            [PanelPositions.TopLeft] = SelfPage.GetChildGameObject("TopLeftContainer"),
            [PanelPositions.TopRight] = SelfPage.GetChildGameObject("TopRightContainer"),
            [PanelPositions.BottomLeft] = SelfPage.GetChildGameObject("BottomLeftContainer"),
            [PanelPositions.BottomRight] = SelfPage.GetChildGameObject("BottomRightContainer"),
        };
        _highlights = new()
        {
            [1] = new(_highlight, _highlightArea.Box, _highlightAreaClickFilter),
            [2] = new(_secondHighlight, _secondHighlightArea.Box, _secondHighlightAreaClickFilter),
        };
        SetPanelPosition(PanelPositions.Central);
        SelfPage.SetActive(false);
    }

    public event Action? NextButtonClickedEvent;

    public enum PanelPositions
    {
        Central,
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    public override string Title => "Tutorial";

    protected override string PrefabName => "TutorialPage";

    protected override bool IsExistTopCloseButton => false;

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.ShowPage(_selfPage);
    }

    public override void Hide()
    {
        base.Hide();
        IsPermanent = false;
        UiManager.HideCurrentPage<TutorialPage>(_selfPage);
    }

    public override void Dispose() => _selfPage.Destroy();

    public void SetPanelActivity(bool active)
    {
        if (_mainContent.ActiveSelf != active)
        {
            _mainContent.SetActive(active);
        }
    }

    public void SetPanelInfo(string mainText, string buttonText, bool isButtonOn)
    {
        _contentText.Text = mainText;
        if (isButtonOn)
        {
            _buttonTitle.Text = buttonText;
        }

        _nextButton.Node.SetActive(isButtonOn);
        FitPanel();
    }

    /// <summary>Whether the layer outside the windows is dark, and whether it holds back the presses there.</summary>
    public void SetOverlay(bool dimmed, bool blocksPresses) => (_blackOut.Color, _blackOut.Hit) = (dimmed ? Dim : Color.Clear, blocksPresses);

    public void SetPanelText(string mainText)
    {
        _contentText.Text = mainText;
        FitPanel();
    }

    public void SetNextButtonInteractable(bool interactable) => _nextButton.Interactable = interactable;

    public void SetPanelPosition(PanelPositions position)
    {
        if (!_containers.TryGetValue(position, out var container))
        {
            Log.Error($"Panel by position - {position} not found");
            return;
        }

        if (_mainContent.Parent != container)
        {
            _mainContent.SetParent(container, keepWorldPose: false);
        }

        _panelPosition = position;
        FitPanel();
    }

    /// <summary>Makes the panel as high as its words and button need, from the top or bottom edge of its place.</summary>
    private void FitPanel()
    {
        var buttonRoom = _nextButton.Node.ActiveSelf ? ButtonRoom : 0;
        _textArea.SetOffsets(new(TextInset, buttonRoom), Vector2.Zero);
        Layout.Flush();
        var height = MathF.Max(MinPanelHeight, _contentText.PreferredHeight + (2 * PanelPadding) + buttonRoom);
        var anchor = _panelPosition switch
        {
            PanelPositions.TopLeft or PanelPositions.TopRight => 1f,
            PanelPositions.BottomLeft or PanelPositions.BottomRight => 0f,
            _ => 0.5f,
        };
        var box = _mainContent.Box;
        box.Pivot = new(0.5f, anchor);
        box.SetAnchors(new(0, anchor), new(1, anchor));
        box.SetOffsets(new(0, -height * anchor), new(0, height * (1 - anchor)));
    }

    public override void Update()
    {
        foreach (var (area, findTarget) in _followed)
        {
            if (findTarget().IfAlive() is { } target && (area.Node.Position != target.Position || area.Size != target.Box.Size))
            {
                (area.Node.Position, area.Size) = (target.Position, target.Box.Size);
            }
        }
    }

    /// <summary>Closes every window numbered from <paramref name="startIndex"/> on; all of them without one.</summary>
    public void TurnOffHighlights(int startIndex = 1)
    {
        foreach (var (index, highlight) in _highlights)
        {
            if (index >= startIndex)
            {
                SetHighlightActivity(highlight, false);
            }
        }
    }

    /// <summary>Slides a window onto the target; a press passes through it once it has arrived, if it may.</summary>
    public void SetHighlightWithAnimation(Node targetObject, bool isClickable, int highlightIndex) =>
        SetHighlightWithAnimation(() => targetObject, isClickable, highlightIndex);

    /// <summary>As above, for a target that its page may build anew while the window slides: it is sought every frame.</summary>
    public void SetHighlightWithAnimation(Func<Node?> findTarget, bool isClickable, int highlightIndex)
    {
        if (findTarget() is not { } targetObject)
        {
            return;
        }

        if (!_highlights.TryGetValue(highlightIndex, out var highlight))
        {
            return;
        }

        var (target, area) = (targetObject.Box, highlight.HighlightArea);
        _followed.Remove(area);

        // A window on its way lets nothing through, whatever the one before it allowed.
        highlight.HighlightAreaClickFilter.Enabled = false;
        SetHighlightActivity(highlight, true);
        area.Pivot = target.Pivot;
        // The target may itself be sliding in with its page, so the window heads for where it is now, every frame.
        var start = area.Node.Position;
        Tween.Value(0, 1, AnimationDuration, progress =>
            {
                if (findTarget().IfAlive() is { } now)
                {
                    area.Node.Position = Vector3.Lerp(start, now.Position, progress);
                    area.Size = now.Box.Size;
                }
            })
            .OnComplete(() =>
            {
                highlight.HighlightAreaClickFilter.Enabled = isClickable;
                _followed[area] = findTarget;
            });
        area.Node.Rotation = targetObject.Rotation;
        var parentScale = area.Node.Parent?.WorldScale ?? Vector3.One;
        area.Node.LocalScale = new Vector3(
            targetObject.WorldScale.X / parentScale.X, targetObject.WorldScale.Y / parentScale.Y, 1);
        area.SetAnchors(area.AnchorMin, area.AnchorMin);
        area.Size = target.Size;
    }

    public void SetHighlightActivity(Highlight highlight, bool active)
    {
        if (!active)
        {
            _followed.Remove(highlight.HighlightArea);
        }

        if (highlight.HighlightObject.ActiveSelf != active)
        {
            highlight.HighlightObject.SetActive(active);
        }
    }

    private void OnNextButtonClicked() => NextButtonClickedEvent?.Invoke();

    /// <summary>One window of the overlay: its node, its rectangle and the filter that lets presses through it.</summary>
    public readonly record struct Highlight(Node HighlightObject, Box HighlightArea, ClickThrough HighlightAreaClickFilter);
}
