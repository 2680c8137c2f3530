using Vorla;

namespace Game21;

/// <summary>One side of the table: its items, a hand that adds them and presses buttons, and one that sweeps.</summary>
public sealed class Player : Component
{
    const float ClickDelaySeconds = 0.25f;

    public required Spawner _spawner { get; init; }
    public required Hand _hand { get; init; }
    public required Hand _clearHand { get; init; }

    /// <summary>Whether this side's accept button is its right one.</summary>
    public bool _acceptOnRight { get; init; } = true;

    public required AudioClip[] _addClip { get; init; }
    public required AudioClip[] _buttonClickClip { get; init; }

    public List<DealItem> _items { get; } = new(10);

    /// <summary>Raised when one of this side's hands has finished what it was doing.</summary>
    public event Action<DealType>? OnDoneDeal;

    /// <summary>Raised as the laying hand sets off to do something.</summary>
    public event Action<DealType>? Began;

    /// <summary>True while neither hand is busy.</summary>
    public bool IsDone { get; private set; } = true;

    public DealType CurrentDeal => _currentDeal;

    public int TotalValue => _items.Sum(item => item.Weight);

    DealType _currentDeal = DealType.Cancel;

    public void AddToDeal(DealItem item)
    {
        if (!Begin(DealType.Add))
            return;

        _items.Add(item);
        SoundManager.Instance.PlayerSound(_addClip.NextTake());
        _spawner.AddItemToBoard(item.Template);
    }

    public void CancelDeal() => Choose(DealType.Cancel, _acceptOnRight ? Hand.ChooseLeft : Hand.ChooseRight);

    public void RequestMore() => Choose(DealType.RequestMore, Hand.ChooseMiddle);

    public void AcceptDeal() => Choose(DealType.Accept, _acceptOnRight ? Hand.ChooseRight : Hand.ChooseLeft);

    public void TakeBack() => _clearHand.PlayAnimation(Hand.Sweep);

    public void TakeAll() => _clearHand.PlayAnimation(Hand.SweepAll);

    public void ClearItems()
    {
        _items.Clear();
        _spawner.DestroyAllItems();
    }

    protected override void OnCreated()
    {
        _hand.OnFree += () =>
        {
            OnDoneDeal?.Invoke(_currentDeal);
            IsDone = true;
        };
        _clearHand.OnFree += () =>
        {
            OnDoneDeal?.Invoke(_currentDeal == DealType.Cancel ? DealType.DoneCancel : DealType.DoneAccept);
            IsDone = true;
        };
    }

    void Choose(DealType deal, string move)
    {
        if (!Begin(deal))
            return;

        SoundManager.Instance.PlayerSoundDelay(_buttonClickClip.NextTake(), ClickDelaySeconds);
        _hand.PlayAnimation(move);
    }

    bool Begin(DealType deal)
    {
        if (!IsDone)
            return false;

        IsDone = false;
        _currentDeal = deal;
        Began?.Invoke(deal);
        return true;
    }
}
