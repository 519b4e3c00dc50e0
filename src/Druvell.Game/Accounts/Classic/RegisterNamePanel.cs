/*
 * Takes the manager's name on the first step of registration and stores it in RegisterPanel's
 * guest data before turning the page. Typing sets the next button by whether the field has text,
 * and enabling the page prefills the name for a player logged in through Facebook.
 */
namespace Quorvane.Druvell;

/// <summary>The registration page that asks for the manager's name.</summary>
public sealed class RegisterNamePanel : Component
{
    public Button nextButton = null!;
    public TextField nameInputField = null!;
    public Label? questionText;
    public Label? welcomeText;

    public void SetNextButton(bool interactable) => nextButton.Interactable = interactable;

    protected override void OnStart()
    {
        nameInputField.OnChanged.AddListener(name =>
        {
            SetNextButton(name.Length > 0);
            nameInputField.Label.SetText(name);
        });
        nextButton.OnClick.AddListener(() =>
        {
            if (RegisterPanel.Instance is { } panel)
            {
                // Stored before the page turns, because RegisterLocationPanel reads Data.Name in
                // its Init.
                panel.Data.Name = nameInputField.Text;
                panel.NextPage();
            }
        });
        SoundManager.AddClickSoundsToAllButtons(Node);
    }

    protected override void OnEnable()
    {
        // A missing helper gives null, which counts as not logged in.
        if (FacebookHelper.Instance?.IsLoggedIn != true)
        {
            nameInputField.Text = "";
            return;
        }

        var name = RegisterPanel.Instance?.Data.Name;
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("LogIn FB: string.IsNullOrEmpty(RegisterPanel.Instance.Data.Name)");
            SetNextButton(false);
        }
        else
        {
            nameInputField.Text = name;
            SetNextButton(true);
        }

        Log.Info("LogIn FB");
    }
}
