namespace Quorvane.Druvell;

/// <summary>A tag that slides in from an edge; its slide calls the steps named Anim.</summary>
public sealed class GeneralTag : Component
{
    public Node contents = null!;
    public Button? button;
    public Label titleText = null!;
    public Label footerText = null!;
    public Node? icon;
    public float time = 0.3f;
    public float delay;
    public float moveXFrom;
    public float moveXTo;

    public bool isShow { get; set; }

    public void SetTagPosX(float posX) => contents.SetAnchoredX(posX);

    /// <summary>Puts the tag where its state belongs.</summary>
    public void ShowTag() => SetTagPosX(isShow ? moveXTo : moveXFrom);

    /// <inheritdoc cref="ShowTag"/>
    public void HideTag() => ShowTag();

    public void AnimStartShow() => SetTagPosX(moveXFrom);

    public void AnimStartHide() => SetTagPosX(moveXTo);

    public void AnimPlay(float value) => SetTagPosX(value);

    public void AnimEndShow() => Rest(true);

    public void AnimEndHide() => Rest(false);

    /// <summary>Slides to the other state, for a template to bind to its button.</summary>
    public void Slide()
    {
        var (from, to) = isShow ? (moveXTo, moveXFrom) : (moveXFrom, moveXTo);
        if (!Tween.IsTweening(this))
        {
            Tween.Value(from, to, time, AnimPlay).SetTarget(this).SetDelay(delay).OnComplete(isShow ? AnimEndHide : AnimEndShow);
        }
    }

    public void SetTitlePackName(string titlePackName) => titleText.Text = titlePackName;

    public void SetFooterText(string timeString) => footerText.Text = timeString;

    private void Rest(bool shown)
    {
        isShow = shown;
        ShowTag();
    }
}
