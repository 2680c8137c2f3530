namespace Vorla;

/// <summary>Answers a finger on the playable cue ball with a scrape of chalk and a ripple.</summary>
public sealed class CueBallGrip : Component, IPressHandler
{
    public required BillardGame Game { get; init; }
    public required AudioClip[] Scrapes { get; init; }

    public void OnPress(Pointer pointer)
    {
        if (!Game.hl.Active || Game.triggerAds.waitingForInput)
            return;

        Game.Play(Scrapes);
        Effects.Ripple.PlayAt(Owner.Position, 0.13f);
    }
}
