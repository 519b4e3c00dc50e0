namespace Quorvane.Druvell.Services;

/// <summary>The advert of the stand-in networks: it covers the game for five seconds and closes by itself.</summary>
public sealed class HouseAdvert
{
    public const int Seconds = 5;

    private readonly Node _self = Template.Load("Services/HouseAdvert").Spawn(null);
    private readonly Action<AdCompletion> _closed;
    private readonly Label _countdown;
    private readonly Picture _progress;
    private readonly Tween _playback;

    private HouseAdvert(bool isSkippable, Action clicked, Action<AdCompletion> closed)
    {
        _closed = closed;
        _self.KeepAcrossScenes();
        _countdown = _self.Require<Label>("Countdown/Text");
        _progress = _self.Require<Picture>("Progress/Fill");
        _self.Require<Button>("Poster").OnClick.AddListener(clicked);

        var skip = _self.Require<Button>("Skip");
        skip.Node.SetActive(isSkippable);
        skip.OnClick.AddListener(() => Close(AdCompletion.Skipped));
        _playback = Tween.To(() => 0f, ShowProgress, 1f, Seconds)
            .SetEase(EasingFunction.Ease.Linear)
            .OnComplete(() => Close(AdCompletion.Completed));
    }

    public static void Play(bool isSkippable, Action clicked, Action<AdCompletion> closed) =>
        _ = new HouseAdvert(isSkippable, clicked, closed);

    private void ShowProgress(float share)
    {
        _progress.Fill = share;
        _countdown.Text = $"Reward in {MathF.Ceiling(Seconds * (1 - share))}";
    }

    private void Close(AdCompletion completion)
    {
        _playback.Kill();
        _self.Destroy();
        _closed(completion);
    }
}
