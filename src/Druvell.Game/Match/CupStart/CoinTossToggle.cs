namespace Quorvane.Druvell;

/// <summary>The faces of the coin; their names are also the triggers of its animator.</summary>
public enum CoinTossSelection
{
    Heads,
    Tail,
}

/// <summary>The call of heads or tail, which can be made once.</summary>
public sealed class CoinTossToggle : Toggle
{
    private CoinTossSelection _toggleType;
    private Action<CoinTossSelection>? _onValueChangedAction;

    public void SetData(CoinTossSelection type, Action<CoinTossSelection> action)
    {
        (_toggleType, _onValueChangedAction) = (type, action);
        OnChanged.RemoveAllListeners();
        OnChanged.AddListener(OnValueChanged);
    }

    private void OnValueChanged(bool isOn)
    {
        Interactable = false;
        _onValueChangedAction?.Invoke(_toggleType);
    }
}
