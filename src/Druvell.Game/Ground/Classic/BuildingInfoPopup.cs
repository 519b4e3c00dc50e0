/*
 * Fills and animates a popup that has two faces, switched by SetCurrentDetail and
 * SetUnderConstructionDetail, which also write the shared header. Show and Hide each settle their
 * start state, then run one tween through Play; ShowStep draws scale and opacity, and ShowEnd or
 * HideEnd settles the result. The tween is registered under this component, so that ResetUI and
 * OnDestroy can stop it.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>The information popup of a building of the flat ground view: its current level, or the progress of its upgrade.</summary>
public sealed class BuildingInfoPopup : Component
{
    public Fader fadingGroup = null!;
    public Node? headerGroup;
    public Label titleBarText = null!;
    public Button closeButton = null!;
    public Label levelText = null!, levelNameText = null!;
    public Node constructionIcon = null!;
    public Node currentLevelGroup = null!;
    public Label currentDetailText = null!;
    public Picture currentDetailImage = null!;
    public Node underConstructionGroup = null!;
    public Label underConstructionDetailText = null!, timeTitleText = null!, timeText = null!;
    public Picture progressBar = null!;
    public Action? onExitPopup;
    public float timeAnim = 0.3f;
    public float minscale = 0.8f;

    public enum STATE
    {
        CURRENT_LV = 0,
        UNDER_CONSTRUCTION = 1,
    }

    public STATE state { get; private set; }

    /// <summary>
    /// Changes only in SetShow and SetHide, so it stays false while the popup opens and true while
    /// it closes; isPlayAnim tells that a transition is under way.
    /// </summary>
    public bool isShow { get; private set; }

    public bool isPlayAnim { get; private set; }

    public void OnExitPopup()
    {
        // The callback runs as soon as the closing starts, not when the popup has faded out.
        Hide();
        onExitPopup?.Invoke();
    }

    public void SetTitlebar(string text) => titleBarText.Text = text;

    public void SetHeader(int lv, int maxLv, string lvName, bool isUnderConstruction)
    {
        // Level 4 of 5 reads "4"; level 5 of 5, or above, reads the text for the maximum.
        levelText.Text = lv < maxLv ? lv.ToString(CultureInfo.InvariantCulture) : Texts.Get("max");
        levelNameText.Text = lvName;
        constructionIcon.SetActive(isUnderConstruction);
    }

    public void SetCurrentDetail(int lv, int maxLv, string lvName, string detail, Sprite? image)
    {
        SetHeader(lv, maxLv, lvName, isUnderConstruction: false);
        currentDetailText.Text = detail;
        currentDetailImage.Sprite = image;
        // Switches the picture's parent, so that whatever surrounds the picture goes with it when
        // there is no image.
        currentDetailImage.Node.Parent?.SetActive(image is not null);
        state = STATE.CURRENT_LV;
        currentLevelGroup.SetActive(true);
        underConstructionGroup.SetActive(false);
    }

    public void SetUnderConstructionDetail(int lv, int maxLv, string lvName, string detail)
    {
        SetHeader(lv, maxLv, lvName, isUnderConstruction: true);
        underConstructionDetailText.Text = detail;
        timeTitleText.Text = Texts.Get("building_title");
        state = STATE.UNDER_CONSTRUCTION;
        currentLevelGroup.SetActive(false);
        underConstructionGroup.SetActive(true);
    }

    public void SetUnderConstructionTime(string time, float progress)
    {
        timeText.Text = time;
        progressBar.Fill = Math.Clamp(progress, 0, 1);
    }

    public void SetShow()
    {
        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
        fadingGroup.Alpha = 1;
        isShow = true;
    }

    public void SetHide()
    {
        Node.SetActive(false);
        Node.LocalScale = new Vector3(minscale, minscale, 1);
        fadingGroup.Alpha = 0;
        isShow = false;
    }

    public void Show()
    {
        if (isShow)
        {
            SetShow();
            return;
        }

        isPlayAnim = true;
        SetHide();
        // SetHide gives the start scale and opacity but also switches the node off, so it is
        // switched on again here; otherwise the opening would run unseen.
        Node.SetActive(true);
        Play(ShowStep, ShowEnd);
    }

    public void Hide()
    {
        if (!isShow)
        {
            SetHide();
            return;
        }

        isPlayAnim = true;
        SetShow();
        // Runs the opening backwards: with minscale 0.8, a tween value of 0.25 becomes 0.75, which
        // gives a scale of 0.95 and an opacity of 0.75.
        Play(value => ShowStep(1 - value), HideEnd);
    }

    public void ShowStep(float value)
    {
        var scale = float.Lerp(minscale, 1, value);
        Node.LocalScale = new Vector3(scale, scale, 1);
        fadingGroup.Alpha = value;
    }

    public void ShowEnd()
    {
        SetShow();
        isPlayAnim = false;
    }

    public void HideEnd()
    {
        SetHide();
        isPlayAnim = false;
    }

    public void ResetUI()
    {
        // Stops the tween first, since a later step or end would write over the hidden state.
        Tween.Kill(this);
        SetHide();
        isPlayAnim = false;
    }

    protected override void OnStart() => closeButton.OnClick.AddListener(OnExitPopup);

    protected override void OnDestroy() => Tween.Kill(this);

    /// <summary>Runs a transition's steps from 0 to 1 over <see cref="timeAnim"/>, then its end.</summary>
    private void Play(Action<float> step, Action end)
    {
        Tween.Kill(this);
        Tween.Value(0, 1, timeAnim, step).SetTarget(this).OnComplete(end);
    }
}
