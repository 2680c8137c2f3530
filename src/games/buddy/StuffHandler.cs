namespace Vorla;

/// <summary>How the fingers use one of the buddy's tools; only the chosen one is switched on.</summary>
public abstract class StuffHandler : Component
{
    public virtual void Disable() => Enabled = false;

    public virtual void Enable() => Enabled = true;
}
