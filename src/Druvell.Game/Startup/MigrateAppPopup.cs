/*
 * Shows and hides a store popup by tweening one alpha value that drives both fade and scale.
 * animToShowPopup and animToHidePopup set the starting scale and hand Animate an end callback,
 * which fixes the final state and updates isShowingPopup. The button opens the store address, so
 * SetGotoStoreUrl has to be called before a click unless the scene fills the address in.
 */
namespace Quorvane.Druvell;

/// <summary>Points the player to the store page of the application that takes over from this one.</summary>
public sealed class MigrateAppPopup : Component
{
    private const float SmallestScale = 0.9f;

    public Button gotoStoreButton = null!;
    public Label titleText = null!;
    public Label infoText1 = null!;
    public Label infoText2 = null!;
    public Label gotoStoreButtonText = null!;
    public Node container = null!;
    public Fader content = null!;
    /// <summary>
    /// Changes when a tween ends, not when it starts, so it stays false while the popup is fading
    /// in and true while it is fading out.
    /// </summary>
    public bool isShowingPopup;
    public string App_iOS_URL = "";
    public string App_Android_URL = "";

    public void SpawnPopup() => animToShowPopup();

    public void Deactivate() => animToHidePopup();

    /// <summary>
    /// Both arguments are strings, so the compiler will not catch a swap: the Google address comes
    /// first.
    /// </summary>
    public void SetGotoStoreUrl(string googleStoreUrl, string iTuneStoreUrl) =>
        (App_Android_URL, App_iOS_URL) = (googleStoreUrl, iTuneStoreUrl);

    public void GotoStore()
    {
        App.OpenUrl(App_Android_URL);
        Log.Info("Goto playstore: " + App_Android_URL);
    }

    public void SetInfo(string title, string info, string gotoStore) =>
        (titleText.Text, infoText1.Text, gotoStoreButtonText.Text) = (title, info, gotoStore);

    public void animToShowPopup()
    {
        SetScale(SmallestScale);
        // The container must be active before the fade, since hiding leaves it inactive.
        container.SetActive(true);
        Animate(0, 1, AnimEnd_ShowPopup);
    }

    public void animToHidePopup()
    {
        SetScale(1);
        Animate(1, 0, AnimEnd_HidePopup);
    }

    public void AnimPlay_Popup(float alpha)
    {
        content.Alpha = alpha;
        // Maps alpha 0 to 1 onto scale 0.9 to 1; alpha 0.5 gives 0.95. The divisor 10 matches the
        // gap between SmallestScale and 1, so change both together.
        SetScale(SmallestScale + (alpha / 10));
    }

    public void AnimEnd_ShowPopup()
    {
        AnimPlay_Popup(1);
        isShowingPopup = true;
    }

    public void AnimEnd_HidePopup()
    {
        content.Alpha = 0;
        SetScale(0);
        container.SetActive(false);
        isShowingPopup = false;
    }

    protected override void OnStart() => gotoStoreButton.OnClick.AddListener(GotoStore);

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.P))
        {
            animToShowPopup();
        }
        else if (Input.WasKeyPressed(Key.D))
        {
            animToHidePopup();
        }
    }

    private void Animate(float from, float to, Action end)
    {
        // Ends a running show or hide first, so that two tweens do not drive the same alpha. The
        // new one starts at its given value, not at the current alpha.
        Tween.Kill(this);
        Tween.Value(from, to, 0.25f, AnimPlay_Popup).SetTarget(this).OnComplete(end);
    }

    private void SetScale(float scale) => content.Node.LocalScale = new Vector3(scale, scale, 1);
}
