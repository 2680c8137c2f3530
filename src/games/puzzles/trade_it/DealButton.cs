using Vorla;

namespace Game21;

/// <summary>A big push button on the table: cancel, ask for more, or accept.</summary>
public sealed class DealButton : Component, IPressHandler
{
    bool _dealEnable = true;

    public event Action? OnMouseDownEvent;

    public bool IsEnabled => _dealEnable;

    public void OnPress(Pointer pointer)
    {
        if (!_dealEnable || TouchManager.IsPointerOverUIObject())
            return;

        OnMouseDownEvent?.Invoke();
    }

    public void EnableDeal() => _dealEnable = true;

    public void DisableDeal() => _dealEnable = false;
}
