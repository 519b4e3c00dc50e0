/*
 * Spawns the frame once and builds the controllers of its three menus on it, which other pages
 * reach through the properties here. The frame starts hidden, and either form of Show fades it in.
 * Of the menus, only the top one is initialised through Init and only the side one is updated each
 * frame. SetBlur works the haze apart from all this.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The permanent frame around every page: top bar, side menu, bottom bar and the haze behind popups.</summary>
public sealed class MainPage : CustomUiElement
{
    private const float BlurAlpha = 0.5f;

    private readonly Node _selfPage;
    private readonly Picture _blur;

    public MainPage()
    {
        IsPermanent = true;
        var template = Assets.Template(PrefabRootPath + "MainPage") ?? throw new InvalidOperationException("Prefab not found.");
        _selfPage = template.Spawn(UiManager.Canvas);
        TopMenuController = new TopMenuController(_selfPage);
        SideMenuController = new SideMenuController(_selfPage.GetChildGameObject("Panel_SideMenu"));
        BottomMenuController = new BottomMenuController(_selfPage);
        _blur = _selfPage.GetPicture("Blur");
        _selfPage.SetActive(false);
    }

    public override string Title => "Home";

    public SideMenuController SideMenuController { get; }

    public TopMenuController TopMenuController { get; }

    public BottomMenuController BottomMenuController { get; }

    protected override bool IsExistTopCloseButton => false;

    public override void Init() => TopMenuController.Init();

    public override void Show()
    {
        base.Show();
        FadeIn();
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        FadeIn();
    }

    public override void Hide()
    {
        base.Hide();
        UiManager.FadeScreen(_selfPage, fadeIn: false, () => _selfPage.SetActive(false));
    }

    public override void Update() => SideMenuController.Update();

    public void SetBlur(bool isBlurOn)
    {
        // Ends a fade that may still be running, so that two fades do not pull the haze in
        // opposite directions when a popup opens just as another closes.
        Tween.Kill(_blur);
        if (isBlurOn)
        {
            // Fading out leaves the node inactive, so it must be switched on before the fade in
            // can be seen.
            _blur.Node.SetActive(true);
            _blur.TweenAlpha(BlurAlpha, UIManager.PopUpFadeInAnimDur);
        }
        else
        {
            // The node goes off only when the fade has ended; doing it earlier would cut the fade
            // short.
            _blur.TweenAlpha(0, UIManager.PopUpFadeOutAnimDur).OnComplete(() => _blur.Node.SetActive(false));
        }
    }

    private void FadeIn()
    {
        _selfPage.SetActive(true);
        UiManager.FadeScreen(_selfPage, fadeIn: true);
    }
}
