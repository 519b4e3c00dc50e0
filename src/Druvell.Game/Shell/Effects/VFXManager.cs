/*
 * Spawns a reward's icons scattered around a start point, tweens them to the currency's counter in
 * the top bar, then shrinks and destroys them. ShowReward builds the icons and hands the list to
 * Fly, whose local functions count the arrivals and run the caller's callback once the last shrink
 * ends. Init has to come first: until it fills the picture map, ShowReward only calls back.
 */
namespace Quorvane.Druvell;

/// <summary>The effects that accompany a reward.</summary>
public interface IVFXManager
{
    void Init();

    /// <summary>Flies icons from a node, or else from the middle of the screen, to the top bar, and then calls back.</summary>
    void ShowReward(eCurrencies type, int count, Node? startPoint, Action? onComplete);
}

/// <summary>Bursts a currency's icons around the place of a reward and flies them into the top bar's counter.</summary>
public sealed class VFXManager : IVFXManager
{
    private const string ItemRewardPath = "StartedResources/Prefabs/Contents/VFXManager/ItemReward";
    /// <summary>
    /// The cap also keeps flight times positive: each icon flies 0.015 s less than the one before,
    /// so the 50th takes 1.8 - 49 * 0.015 = 1.065 s, while a 121st would get zero.
    /// </summary>
    private const int MostIcons = 50;
    private const int Scatter = 50;
    private const float LongestFlight = 1.8f;
    private const float FlightStep = 0.015f;

    private static IVFXManager? _instance;

    private IUIManager _uiManager = null!;
    private MainPage _mainPage = null!;
    private Template _itemRewardPrefab = null!;
    private Dictionary<eCurrencies, string> _objectPath = [];

    public static IVFXManager Instance => _instance ??= new VFXManager();

    /// <summary>
    /// Needs the main page to be built already, since GetPage gives null before that.
    /// </summary>
    public void Init()
    {
        _uiManager = UIManager.Instance;
        _instance ??= this;
        _itemRewardPrefab = Template.Load(ItemRewardPath);
        _mainPage = _uiManager.GetPage<MainPage>();
        _objectPath = new()
        {
            [eCurrencies.Xp] = "Image_Xp",
            [eCurrencies.Cash] = "Image_Money",
            [eCurrencies.Token] = "Image_Coin",
            [eCurrencies.HealthPack] = "Image_Health",
            [eCurrencies.MoralePack] = "Image_Morale",
            [eCurrencies.RestPack] = "Image_Rest",
        };
    }

    public void ShowReward(eCurrencies type, int count, Node? startPoint, Action? onComplete)
    {
        // With nothing to fly the callback still runs, at once, so a caller that waits for it goes
        // on.
        if (count <= 0 || !_objectPath.TryGetValue(type, out var image))
        {
            onComplete?.Invoke();
            return;
        }

        var start = startPoint?.Position ?? _uiManager.Canvas.Box.WorldRect.Centre.WithZ(0);
        var dice = new Dice(Clock.LocalNow.Millisecond);
        var icons = new List<Node>();
        while (icons.Count < Math.Min(count, MostIcons))
        {
            var icon = _itemRewardPrefab.Spawn(_uiManager.Canvas);
            icon.Position = start;
            var offset = new Vector2(dice.Range(-Scatter, Scatter), dice.Range(-Scatter, Scatter));
            // The scatter is added in local units after the world position is set, and z is
            // flattened to 0.
            icon.LocalPosition = (icon.LocalPosition.XY + offset).WithZ(0);
            icon.At("RewardType/" + image).SetActive(true);
            icons.Add(icon);
        }

        Fly(icons, _mainPage.TopMenuController.GetTransformData(type)!.Position, onComplete);
    }

    private static void Fly(List<Node> icons, Vector3 target, Action? onComplete)
    {
        var flightTime = LongestFlight;
        var arrivals = 0;
        foreach (var icon in icons)
        {
            icon.TweenPosition(target, flightTime).SetEase(EasingFunction.Ease.EaseInOutQuint).OnComplete(Arrive);
            flightTime -= FlightStep;
        }

        void Arrive()
        {
            // The loop is over by now, so every shrink gets the same lowered time, 1.05 s for 50
            // icons. The last one begun therefore ends last, and Finish can hang on it alone.
            var shrink = icons[arrivals++].TweenScale(0, flightTime);
            if (arrivals == icons.Count)
            {
                shrink.OnComplete(Finish);
            }
        }

        void Finish()
        {
            icons.ForEach(icon => icon.Destroy());
            icons.Clear();
            onComplete?.Invoke();
        }
    }
}
