namespace Quorvane.Druvell;

/// <summary>What the home's offer tags share: the slide-in, the title and the countdown to the campaign's end.</summary>
public abstract class OfferTag : Component
{
    public const string EXPIRED_TEXT = "Expired";

    public Node contents = null!;
    public Label titleText = null!, timeText = null!;
    public float moveXFrom, moveXTo;

    /// <summary>The zero date-time: no countdown.</summary>
    public DateTime endDateTime;
    public SpecialPackType packType;

    /// <summary>The pack whose purchase ends this tag's countdown.</summary>
    protected abstract SpecialPackType BoughtOut { get; }

    public static bool IsExpired(DateTime end, DateTime now) => now >= end;

    /// <summary>"1d 3h 20m"; a part that is nothing is left out, so less than a minute reads as nothing.</summary>
    public static string GetEndDateTimeString(DateTime end, DateTime now)
    {
        if (IsExpired(end, now))
        {
            return EXPIRED_TEXT;
        }

        var left = end - now;
        return (left.Days >= 1 ? left.Days + "d " : "") + (left.Hours > 0 ? left.Hours + "h " : "") + (left.Minutes >= 1 ? left.Minutes + "m" : "");
    }

    public void ShowTag() => SetTagPosX(moveXFrom);

    public void SetTagPosX(float x) => contents.Box.AnchoredPosition = new Vector2(x, contents.Box.AnchoredPosition.Y);

    public void AnimStart()
    {
    }

    public void AnimPlay(float value) => SetTagPosX(value);

    public void AnimEnd() => SetTagPosX(moveXTo);

    public void SetTitlePackName(string text) => titleText.Text = text;

    public void SetTimeText(string text) => timeText.Text = text;

    public bool HasEndDateTime() => endDateTime != default;

    public void OnBuySpecialPack()
    {
        if (packType == BoughtOut)
        {
            SetTimeText("");
            endDateTime = default;
        }
    }

    protected virtual void OnExpired() => Node.SetActive(false);

    protected override void OnFrame()
    {
        if (!HasEndDateTime())
        {
            return;
        }

        var now = DataManager.Instance.ServerTime;
        if (IsExpired(endDateTime, now))
        {
            OnExpired();
        }
        else
        {
            SetTimeText(GetEndDateTimeString(endDateTime, now));
        }
    }
}
