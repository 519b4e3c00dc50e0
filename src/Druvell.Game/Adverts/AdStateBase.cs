using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Whether an advert is watched before the start.</summary>
public enum AdStates
{
    On,
    Off,
}

/// <summary>A state's container, the state that its checkbox switches to, and what its start button does.</summary>
public sealed record AdStateModel(Node Container, AdStateBase NextStep, Action? OnPlayClick);

/// <summary>One look of an advert container. The two states share the start button, which serves the one that is shown.</summary>
public abstract class AdStateBase(AdStates stateType)
{
    private const string CheckboxPath = "CheckboxContainer/Checkbox";

    private Node _self = null!;
    private Button _checkbox = null!;
    private Button _btnStart = null!;

    public AdStates StateType { get; } = stateType;

    protected AdStateModel StateModel { get; private set; } = null!;

    public void Init(AdStateModel stateModel)
    {
        StateModel = stateModel;
        _self = stateModel.Container.GetChildGameObject($"StartButton/BgAd{StateType}");
        _checkbox = stateModel.Container.GetButton($"{CheckboxPath}{StateType}");
        _btnStart = stateModel.Container.GetButton("StartButton");
        SetActive(false);
    }

    public void Show()
    {
        SetActive(true);
        _checkbox.OnClick.AddListener(NextStep);
        _btnStart.OnClick.AddListener(OnStartButtonClicked);
    }

    public void Hide()
    {
        SetActive(false);
        _checkbox.OnClick.RemoveAllListeners();
        _btnStart.OnClick.RemoveAllListeners();
    }

    public void NextStep()
    {
        Hide();
        StateModel.NextStep.Show();
    }

    protected abstract void OnStartButtonClicked();

    private void SetActive(bool active)
    {
        _self.SetActive(active);
        _checkbox.Node.SetActive(active);
    }
}

/// <summary>The state whose start button simply starts.</summary>
public sealed class AdState(AdStates stateType) : AdStateBase(stateType)
{
    protected override void OnStartButtonClicked() => StateModel.OnPlayClick?.Invoke();
}
