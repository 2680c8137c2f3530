/*
 * Counts the active petals each frame; a change from the last count sets off a giggle, a squash
 * and pollen, and the count and the giggle's end pick the face.
 */
namespace Vorla;

/// <summary>The flower's heart, which is tickled by every pluck and astonished to be bare.</summary>
public sealed class FlowerFace : Component
{
    const float GiggleSeconds = 0.55f;

    int attached;
    float gigglesUntil;

    public required PetalManager Flower { get; init; }
    public required SpriteView View { get; init; }
    public required Sprite Calm { get; init; }
    public required Sprite Tickled { get; init; }
    public required Sprite Bare { get; init; }
    public required ParticleEmitter Pollen { get; init; }
    public required AudioSource Bloom { get; init; }

    protected override void OnLateFrame()
    {
        var before = attached;
        attached = 0;
        foreach (var petal in Flower.petals)
            attached += petal.IsActive ? 1 : 0;

        if (attached != before)
        {
            gigglesUntil = Clock.Now + GiggleSeconds;
            Owner.PunchScale(new Vector3(0.1f, -0.08f, 0), 0.45f);
            Pollen.Burst();
        }

        // The sprite is still the one from the last frame, so this sounds when petals return to a
        // bare flower, and not at the first count.
        if (attached > before && View.Sprite == Bare)
            Bloom.Play();
        View.Sprite = attached == 0 ? Bare : Clock.Now < gigglesUntil ? Tickled : Calm;
    }
}
