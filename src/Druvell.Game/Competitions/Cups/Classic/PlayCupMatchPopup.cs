/*
 * Finds its controls by node name and fills in the cup's title and three preparation values. Call
 * SetRefs first: Init writes to the fields it sets, and the opener needs CloseButton and
 * PlayButton from it to attach handlers.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The classic welcome to a cup, with the side's preparation on three bars. Whoever opens it binds its buttons.</summary>
public sealed class PlayCupMatchPopup : Component
{
    private Slider _energy = null!;
    private Slider _morale = null!;
    private Slider _health = null!;
    private Label _title = null!;

    public Button CloseButton { get; private set; } = null!;

    public Button PlayButton { get; private set; } = null!;

    /// <summary>
    /// The names must match nodes below this one, so renaming a node in the layout means changing
    /// it here too.
    /// </summary>
    public void SetRefs()
    {
        _energy = Node.GetNamedInChildren<Slider>("Preparation Energy");
        _morale = Node.GetNamedInChildren<Slider>("Preparation Morale");
        _health = Node.GetNamedInChildren<Slider>("Preparation Health");
        _title = Node.GetNamedInChildren<Label>("Popup Title");
        CloseButton = Node.GetNamedInChildren<Button>("Close");
        PlayButton = Node.GetNamedInChildren<Button>("Play");
    }

    public void Init(CupLobbyProcessedData data)
    {
        _title.Text = string.Format("welcome to {0}", data.cupName);
        // The values go to the sliders unscaled, so each slider's range has to suit what
        // GetPreparation returns.
        _energy.Value = TrainingManager.Instance.GetPreparation(ePreparationType.Condition);
        _morale.Value = TrainingManager.Instance.GetPreparation(ePreparationType.Morale);
        _health.Value = TrainingManager.Instance.GetPreparation(ePreparationType.Health);
    }
}
