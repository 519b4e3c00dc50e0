/*
 * Lays out five win points and a reward point, and passes the reward's claim click on to
 * PathController. Init must run first, as it fills the model that the other methods use. During a
 * claim the path is hidden at once while a cover fades in; ShowWithAnimation redraws the path and
 * fades the cover out.
 */
using Quorvane.Druvell.CupDailyReward.Models;
using Quorvane.Druvell.CupDailyReward.Views.Items.Points;
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.CupDailyReward.Views;

/// <summary>Numbers the path's points with the last wins before the reward, and stands the club's emblem on its own count.</summary>
public sealed class PathView : View<PathModel>
{
    public const string LayoutPath = "FrameContainer/Container/LayoutBorder/";

    private const int PointCount = 5;
    private const float FadeSeconds = 1;

    /// <summary>Covers the path while a claim is on its way.</summary>
    private Picture _animImage = null!;

    private int _dailyWin;

    public event Action<DailyCupReward>? OnClaimButtonClick;

    public void Init(Node page)
    {
        _animImage = page.GetPicture("AnimImage").ChangeAlpha(0);
        _animImage.Node.SetActive(false);
        for (var i = 0; i < PointCount; i++)
        {
            Model.Points.Add(new PointView(page, $"{LayoutPath}Path/Item{i}"));
        }

        Model.PointReward = new PointRewardView(page, LayoutPath + "Path/ItemReward");
        Model.PointReward.OnClaimButtonClick += reward => OnClaimButtonClick?.Invoke(reward);
        Hide();
    }

    public void Show(ClubData clubData)
    {
        Hide();
        // Only the first reward is drawn; a null or empty list leaves the path hidden.
        if (clubData.DailyCupRewardData is not [var reward, ..])
        {
            return;
        }

        _dailyWin = Math.Max(clubData.CupDailyWin, reward.CurrentWin);
        // The wins still missing are added to the day's count: 7 wins with 2 of 5 done give 10, so
        // the points read 5 to 9 and the reward 10.
        var last = _dailyWin + reward.WinsNeeded - reward.CurrentWin;
        SetPointView(last);
        if (_dailyWin == 0)
        {
            // Picks the point numbered 0: if last is 3, that is index 2, just before win 1. Above
            // 5 the index is negative and no start spot appears.
            Model.Points.ElementAtOrDefault(Model.Points.Count - last)?.ShowJustEmblem();
        }

        Model.PointReward.Show(isShowEmblem: last == _dailyWin, last, reward);
    }

    public void ShowWithAnimation(ClubData clubData)
    {
        Show(clubData);
        FadeCover(0).OnComplete(() => _animImage.Node.SetActive(false));
    }

    public void Hide()
    {
        Model.PointReward.Hide();
        Model.Points.ForEach(point => point.Hide());
    }

    public void HideWithAnimation()
    {
        Hide();
        FadeCover(1);
    }

    public override void Destroy() => Model.Points.Clear();

    private void SetPointView(int lastLabelNumber)
    {
        foreach (var (index, point) in Model.Points.Index())
        {
            var number = lastLabelNumber + index - Model.Points.Count;
            // Numbers below 1 stay hidden on a short path.
            if (number >= 1)
            {
                point.Show(isShowEmblem: number == _dailyWin, number, isReached: number <= _dailyWin);
            }
        }
    }

    private Tween FadeCover(float alpha)
    {
        // Ends a fade still running, so that a quick reply does not leave two tweens pulling the
        // alpha in opposite directions.
        Tween.Kill(_animImage);
        _animImage.Node.SetActive(true);
        return _animImage.TweenAlpha(alpha, FadeSeconds);
    }
}
