using Mode = Quorvane.Druvell.FinanceContentNode.FinanceMode;

namespace Quorvane.Druvell;

/// <summary>A row of contract cards on the classic finance page, and the way a signing or cancelling request is made from them.</summary>
public abstract class ContractCardsContent<TCard> : Component
    where TCard : FinanceContentNode
{
    public ToggleGroup toggleGroup = null!;

    protected readonly List<TCard> _cards = [];

    public IReadOnlyList<TCard> Cards => _cards;

    protected override void OnEnable()
    {
        if (_cards.Count == 0)
        {
            _cards.AddRange(Node.GetAllInChildren<TCard>(includeInactive: true));
            _cards.ForEach(Listen);
        }

        ShowCards();
    }

    protected override void OnDisable() => toggleGroup.SetAllOff();

    protected virtual void Listen(TCard card) => card.OnSigned += OnSigned;

    public abstract void OnSigned(FinanceContentNode card);

    /// <summary>The cards as the club record has them.</summary>
    protected abstract void ShowCards();

    /// <summary>
    /// Sends a request behind the busy indicator. When it is granted, <paramref name="granted"/> updates the cards; when it
    /// is refused, the cards show what the club record holds and nothing flies. The menu badges follow either way.
    /// </summary>
    protected void Request(Action<Action<bool>> send, Action granted)
    {
        LoaderPopup.Show();
        send(isGranted =>
    {
        LoaderPopup.Hide();
        if (this.IfAlive() is null)
        {
            return;
        }

        if (isGranted)
        {
            granted();
        }
        else
        {
            ShowCards();
            _cards.ForEach(card => card.Init());
        }

        MainMenu.Instance?.UpdateNotifications(TimeSpan.Zero);
    });
    }

    /// <summary>Every card takes the mode given for it.</summary>
    protected void SetModes(Func<TCard, Mode> mode)
    {
        foreach (var card in _cards)
        {
            card.SetContent(mode(card));
            card.Init();
        }
    }
}
