/*
 * Picks the sound by what was hit, another ball or the cushions, and stays silent for anything
 * else, such as the slate.
 */
namespace Vorla;

/// <summary>Makes a ball's knocks heard, the louder the faster it goes.</summary>
public sealed class BillardBall : Component, IContactEnterHandler
{
    BillardGame game = null!;
    Body body = null!;

    public void OnContactEnter(Contact contact)
    {
        // Full volume is reached at a speed of 1.
        var volume = Maths.Saturate(body.Velocity.Length());
        if (contact.Other.Owner.Get<BillardBall>() is not null)
            game.Play(game.soundCol, volume);
        else if (contact.Other == game.bank)
            game.Play(game.soundBank, volume);
    }

    protected override void OnStarted() => (game, body) = (Owner.GetAbove<BillardGame>()!, Owner.Require<Body>());
}
