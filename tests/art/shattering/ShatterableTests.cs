/*
 * Checks when a struck object gives way. The blow frees the path at once, but the object is
 * replaced by its pieces in the next frame, or sooner if it is switched off. Each test gets its
 * plate from Plate and finds the pieces through Fragments.
 */
using Vorla.Art;

namespace Vorla.Tests.Art;

public sealed class ShatterableTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_blow_lets_things_through_at_once_and_the_pieces_fly_from_the_next_frame()
    {
        var (plate, collider, shatter) = Plate();
        var heard = 0;
        shatter.Shattered += _ => heard++;

        shatter.Shatter(plate.Position + Vector3.Up);
        Assert.True(plate.IsActive);
        // Off before any frame has passed, so that whatever struck the plate can go on through it.
        Assert.False(collider.Enabled);
        Assert.Empty(Fragments());

        app.Step();
        Assert.False(plate.IsActive);
        Assert.Equal(1, heard);
        // Twelve pieces are asked for, but the number made may differ somewhat.
        Assert.InRange(Fragments().Count, 8, 20);

        // Whole again when it comes back, and ready for the next blow.
        plate.Active = true;
        Assert.True(collider.Enabled);
        shatter.Shatter(plate.Position);
        app.Step();
        Assert.Equal(2, heard);
    }

    [Fact]
    public void Switched_off_before_its_pieces_fly_it_breaks_at_once()
    {
        var (plate, _, shatter) = Plate();
        var heard = 0;
        shatter.Shattered += _ => heard++;

        shatter.Shatter(plate.Position);
        plate.Active = false;
        // No step has run since the blow, so switching off must itself have finished the break.
        Assert.Equal(1, heard);
        Assert.NotEmpty(Fragments());
    }

    (SceneObject Plate, Collider Collider, Shatterable Shatter) Plate()
    {
        var plate = new SceneObject("Plate") { Position = new(0, 2, 0) };
        plate.Add(new MeshView { Mesh = Shapes.Box(2, 0.4f, 2), Material = Surface.Clay(Theme.Coral) });
        var collider = plate.Add(new BoxCollider { Size = new(2, 0.4f, 2) });
        var shatter = plate.Add(new Shatterable { Pieces = 12 });
        // One frame lets the new components start before a test strikes the plate.
        app.Step();
        return (plate, collider, shatter);
    }

    /// <summary>
    /// The plate is a Shatterable too, and the generation tells its pieces from it.
    /// </summary>
    static List<Shatterable> Fragments() =>
        [.. Scenes.All<Shatterable>(includeInactive: true).Where(part => part.generation == 2)];
}
