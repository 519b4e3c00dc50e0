using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A page that has the top bar's close and info buttons while it is shown. Moving its node is left to the page.</summary>
public abstract class CustomUiElement : BaseUiElement
{
    private bool _isShowSoundPlayed;

    protected abstract bool IsExistTopCloseButton { get; }

    /// <summary>Whether the close button is a back arrow instead of a cross.</summary>
    protected virtual bool IsTopCloseButtonDoBack => false;

    protected virtual bool IsExistInfoButton => false;

    public override void Show()
    {
        TryShowTopCloseButton();
        TryShowInfoButton();
    }

    public override void Show(bool isSwipeLeft) => ShowWithSound();

    public override void Show(bool isSwipeLeft, object data) => ShowWithSound();

    public override void Hide() => BaseHide();

    public override void Hide(bool isSwipeLeft) => BaseHide();

    /// <summary>The answer handed to the question asked before unsaved changes are left.</summary>
    private Action<bool>? _saveChangesAction;

    /// <summary>A page overrides this, calls it, and then goes where it closes to.</summary>
    protected virtual void OnCloseButtonClicked()
    {
        SoundManager.Play("click_mainmenu");
        DeactivateTopPanelCloseButton();
        CloseButton?.OnClick.RemoveListener(OnCloseButtonClicked);
    }

    /// <summary>Closes a page that can hold changes; while its save button is usable, the player is asked first.</summary>
    protected void OnCloseButtonClicked(Button saveButtton)
    {
        if (saveButtton.Interactable)
        {
            _saveChangesAction = OnCloseButtonClickedAction;
            UiManager.DrawPopup<QuestionPopup>(
                new object[] { "Save Changes", "Do you really want to exit without saving the changes?", _saveChangesAction });
            return;
        }

        SoundManager.Play("click_mainmenu");
        TrySwipeToHome();
    }

    /// <summary>Runs when the player agrees to leave without saving. It must lock the save button, or he is asked again.</summary>
    protected virtual void DiscardChanges() { }

    protected void SetPage<T>(bool isSwipeLeft) where T : IUIElement => UiManager.SwipePage<T>(isSwipeLeft);

    /// <summary>Goes back to the cup match that is being prepared, or else home.</summary>
    protected void TrySwipeToHome()
    {
        if (UiManager.GetPage<PlayCupMatchPage>().IsMatchPreparation)
        {
            SetPage<PlayCupMatchPage>(false);
        }
        else
        {
            SetPage<HomePage>(false);
        }
    }

    protected void ShowWithSound()
    {
        if (!_isShowSoundPlayed)
        {
            SoundManager.Play("ui_popup");
            _isShowSoundPlayed = true;
        }

        TryShowTopCloseButton();
        TryShowInfoButton();
    }

    protected void BaseHide()
    {
        TryHideTopCloseButton();
        TryHideInfoButton();
        _isShowSoundPlayed = false;
    }

    protected void TryShowTopCloseButton()
    {
        if (IsExistTopCloseButton)
        {
            ActivateTopCloseButton();
            SetCloseButtonStyle(IsTopCloseButtonDoBack);
        }
        else
        {
            DeactivateTopPanelCloseButton();
        }
    }

    protected void TryHideTopCloseButton()
    {
        if (IsExistTopCloseButton)
        {
            DeactivateTopPanelCloseButton();
        }
    }

    protected void TryShowInfoButton()
    {
        if (IsExistInfoButton)
        {
            UiManager.TopMenuController.StartShowInfoButtonAnimation();
        }
        else
        {
            UiManager.TopMenuController.SetActiveInfoButton(false);
        }
    }

    protected void TryHideInfoButton()
    {
        if (IsExistInfoButton)
        {
            UiManager.TopMenuController.SetActiveInfoButton(false);
        }
    }

    protected void ActivateTopCloseButton()
    {
        SetCloseButtonContainer();
        CloseButton = TopMenu?.GetButton("RightGroup/CloseButtonContainer/CloseButton");
        CloseButtonContainer?.SetActive(true);
        CloseButton?.OnClick.RemoveAllListeners();
        CloseButton?.OnClick.AddListener(OnCloseButtonClicked);
    }

    protected void SetCloseButtonStyle(bool isBackStyle)
    {
        CloseButton?.GetChildGameObject("Close_Image").SetActive(!isBackStyle);
        CloseButton?.GetChildGameObject("Back_Image").SetActive(isBackStyle);
    }

    protected void DeactivateTopPanelCloseButton()
    {
        SetCloseButtonContainer();
        CloseButtonContainer?.SetActive(false);
    }

    private void OnCloseButtonClickedAction(bool status)
    {
        if (status)
        {
            DiscardChanges();
            OnCloseButtonClicked();
            TrySwipeToHome();
        }
    }
}
