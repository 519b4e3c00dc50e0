/*
 * Turns a slider with the two stops 0 and 1 into a left and right switch. A move of the slider and
 * a call to SetValue both end in Refresh, which reads the side from the slider and brings the
 * handle, the shared notice and isLeft into line before it calls onChangeValue.
 */
namespace Quorvane.Druvell;

/// <summary>A switch between two views, whose handle carries the name of the chosen side.</summary>
public sealed class SlideButton : Component
{
    public Slider slider = null!;
    public Picture handleImage = null!;
    public Label handleButtonText = null!;
    public Label leftButtonText = null!;
    public Label rightButtonText = null!;
    public Sprite? leftOnSprite;
    public Sprite? rightOnSprite;
    public Node? noticeLeft;
    public Node? noticeRight;
    public Node? notice;
    public Action? onChangeValue;

    private bool isNoticeLeft;
    private bool isNoticeRight;

    public bool isLeft { get; set; } = true;

    /// <summary>0 is the left side and 1 the right.</summary>
    public void SetValue(int i)
    {
        // Set silently so that the slider's listener stays out of it: there is no click sound, and
        // Refresh runs once, from the next line.
        slider.SetSilently(i);
        Refresh();
    }

    public void SetText(string lefttext, string righttext)
    {
        (leftButtonText.Text, rightButtonText.Text) = (lefttext, righttext);
        // The handle shows a copy of the chosen side's caption, so it has to be copied again; this
        // calls onChangeValue too.
        Refresh();
    }

    public void SetNotice(bool isNoticeLeft, bool isNoticeRight)
    {
        (this.isNoticeLeft, this.isNoticeRight) = (isNoticeLeft, isNoticeRight);
        noticeLeft?.SetActive(isNoticeLeft);
        noticeRight?.SetActive(isNoticeRight);
    }

    protected override void OnStart()
    {
        (slider.Min, slider.Max, slider.Whole) = (0, 1, true);
        slider.OnChanged.AddListener(_ =>
        {
            Refresh();
            SoundManager.Play("click");
        });
    }

    private void Refresh()
    {
        // Exact comparison works because OnStart limits the slider to whole numbers from 0 to 1.
        isLeft = slider.Value == 0;
        handleImage.Sprite = isLeft ? leftOnSprite : rightOnSprite;
        handleButtonText.Text = (isLeft ? leftButtonText : rightButtonText).Text;
        notice?.SetActive(isLeft ? isNoticeLeft : isNoticeRight);
        onChangeValue?.Invoke();
    }
}
