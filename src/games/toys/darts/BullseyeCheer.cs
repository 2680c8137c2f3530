namespace Vorla;

/// <summary>Showers the board with stars when a dart finds its middle.</summary>
sealed class BullseyeCheer : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        Effects.Sparkles.PlayAt(Owner.Position, scale: 1.6f);
        Effects.ConfettiRain.PlayOnScreen(new(Screen.Width / 2f, Screen.Height));
    }
}
