/*
 * Turns its owner a little each frame, plays the motor from the start, and answers the touch of a
 * fragment with a grinding sound at a random pitch.
 */
namespace Vorla;

/// <summary>One toothed roller: it hums, turns, and crunches the fragments that touch it.</summary>
public sealed class Crusher : Component, IContactEnterHandler
{
    const float PitchSpread = 0.2f;

    public required float _anglePerSecond { get; init; }
    public required AudioSource _soundCrusher { get; init; }
    public required AudioSource _soundShatter { get; init; }

    public void OnContactEnter(Contact contact)
    {
        // Passes over whatever has no Shatterable, and also whole things, whose generation is 1;
        // only fragments get beyond this.
        if (contact.Other.Owner.Get<Shatterable>() is not { generation: not 1 })
            return;

        _soundShatter.Pitch = 1 + Chance.Range(-PitchSpread, PitchSpread);
        _soundShatter.Play();
    }

    protected override void OnStarted() => _soundCrusher.Play();

    protected override void OnFrame() => Owner.Turn(Vector3.Forward, Clock.Delta * _anglePerSecond);
}
