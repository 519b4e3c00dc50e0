/*
 * Holds what the tabs share: their page, their panel and an active flag that Show and Hide switch
 * together with the panel. The page calls both from SetState, and its CleanUp hides all the tabs.
 */
namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>One tab of the live page. It starts hidden.</summary>
    public class MenuStateView
    {
        protected readonly Node _selfObject;
        protected readonly Node? _basePage;
        protected readonly State _state;
        protected readonly LiveGamePage _page;
        protected bool _isActive;

        public MenuStateView(State state, Node panel, LiveGamePage page)
        {
            (_state, _selfObject, _page) = (state, panel, page);
            // This virtual call reaches an override before the derived constructor's body has run,
            // so an override must not rely on fields set there.
            Hide();
        }

        public MenuStateView(State state, Node panel, LiveGamePage page, Node basePage)
            : this(state, panel, page)
        {
            _basePage = basePage;
            if (PlatformInfo.Instance.IsIOSPlatform)
            {
                panel.LocalScale = new Vector3(0.9f);
            }
        }

        public virtual void Update() { }

        public virtual void Show()
        {
            SoundManager.Play("click");
            _isActive = true;
            _selfObject.SetActive(true);
        }

        public virtual void Hide()
        {
            _isActive = false;
            _selfObject.SetActive(false);
        }
    }
}
