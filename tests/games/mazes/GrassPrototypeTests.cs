/*
 * Checks the parts of the grass prototype: the cut mask and bending grass of the playable scene,
 * areas that spawn and regrow patches, clustering of leftover grass, and a component that feeds
 * its transform to a material. The first test drags a finger in the scene as it is. The others
 * open the same scene only to have a running app, then build their own objects in code and let
 * frames pass so that growth and updates take place.
 */
using Vorla.CutGrass2;

namespace Vorla.Tests.Games.Mazes;

public sealed class GrassPrototypeTests
{
    const string Scene = "dev_grass";

    [Fact]
    public void Dragging_the_cutter_blacks_out_the_mask_under_it_mows_the_lawn_and_bends_the_grass_at_the_finger()
    {
        using var player = Player.Open(Scene).Wait(1);
        var patch = player.Find<CreateMaskGrass>();
        var lawn = player.Find<MapManager>().currentMap!;
        // Single throws unless exactly one collider has this centre, so a changed collider layout
        // fails here and not in a later check.
        var touched = patch.SphereColliders.Single(collider => collider.Center == new Vector3(5.3f, 0.5f, 0.3f));
        var place = patch.Owner.PointToWorld(touched.Center) with { Y = 0 };

        // The finger stays down through the next checks, since they read the bend while the grass
        // is being touched.
        player.Down(player.PointOf(place)).Wait(0.3f);
        Assert.Equal(GrassMask.Cut, patch.MaskTex![4, 0]);
        Assert.False(touched.Enabled);
        var bent = patch.Owner.Require<MeshView>().Material.GetVector(ShaderInteractor.Property);
        Assert.Equal(-2.5f, bent.Y);
        // X and Z of the shader vector carry the world position of the touch on the ground,
        // compared within 0.05 units.
        Assert.InRange(Vector2.Distance(new(bent.X, bent.Z), place.XZ), 0, 0.05f);
        Assert.Equal(GrassMask.Standing, patch.MaskTex[7, 7]);

        var standing = lawn.RemainingGrass;
        var middle = lawn.grassGenerator.Owner.PointToWorld(new(1.4f, 0, 1.4f));
        player.Move(player.PointOf(middle), 0.5f).Wait(0.2f).Up();
        // The drag must clear at least 20 more pieces yet leave one, so neither a dead cutter nor
        // one that clears the whole lawn passes.
        Assert.InRange(lawn.RemainingGrass, 1, standing - 20);
    }

    [Fact]
    public void An_area_lays_its_patches_out_column_by_column_and_grows_them_to_full_height()
    {
        using var player = Player.Open(Scene).Wait(0.2f);
        var template = new Template("Patch", patch => patch.Add(new GrassUnit { Material = new Material() }));
        var area = new SceneObject("Area") { Position = new(20, 0, 20) }
            .Add(new GrassArea { grass = template, size = (3, 2), patchSize = Vector2.One, heightScale = 1.5f });

        area.SpawnGrass();
        // Spawning only starts the growth. It needs frames to run, so the flag is still set here
        // and has cleared after 0.9 seconds.
        Assert.True(area.isGrowing);
        player.Wait(0.9f);

        Assert.Equal(["0", "1", "2", "3", "4", "5"], area.listGrass.Select(unit => unit.Owner.Name));
        // Z runs fastest: with two patches to a column, patch 3 is column 1, row 1, which lies at
        // (20 + 1, 20 + 1).
        Assert.Equal(
            [new(20, 20), new(20, 21), new(21, 20), new(21, 21), new(22, 20), new(22, 21)],
            area.listGrass.Select(unit => unit.Owner.Position.XZ));
        Assert.False(area.isGrowing);
        Assert.All(area.listGrass, unit => Assert.Equal(new Vector3(0.11f, 1.5f, 0.11f), unit.Owner.LocalScale));
        Assert.Equal(600, area.TotalGrassCount());
        Assert.False(area.isNoGrassActive());

        area.RegrowGrass();
        // Read before any frame passes: regrowing drops the height to zero at once, and the rise
        // follows over the next frames.
        Assert.Equal(0, area.listGrass[0].Owner.LocalScale.Y);
        Assert.Equal(1.5f, player.Wait(0.9f).Find<GrassArea>("Area").listGrass[3].Owner.LocalScale.Y);
    }

    [Fact]
    public void The_colliders_still_on_gather_into_clusters_a_unit_across()
    {
        using var player = Player.Open(Scene).Wait(0.2f);
        var unit = new SceneObject("Patch").Add(new GrassUnit { Material = new Material() });
        foreach (var x in new[] { 0, 0.5f, 3, 8 })
            unit.SphereColliders.Add(unit.Owner.Add(new SphereCollider { Center = new(x, 0, 0), Radius = 0.1f }));
        // The collider at x = 8 counts as cut, so it must not form a cluster.
        unit.SphereColliders[^1].Enabled = false;
        player.Step();

        // The colliders at 0 and 0.5 lie within a unit and merge into their mean, 0.25. The one at
        // 3 stands alone.
        Assert.Equal([new(0.25f, 0, 0), new(3, 0, 0)], unit.RemainingGrassCoordinate());
    }

    [Fact]
    public void A_material_learns_where_its_object_is_and_its_yaw_as_radians_the_other_way_round()
    {
        using var player = Player.Open(Scene).Wait(0.2f);
        var material = new Material();
        var feeder = new SceneObject("Feeder") { Position = new(1, 2, 3), Angles = new(0, 90, 0) };
        feeder.Add(new MapTexPos { mat = material });

        player.Step();

        // A yaw of 90 degrees is sent as a full turn less that angle: 2π - π/2 = 4.712389.
        Assert.Equal(4.712389f, material.GetFloat("_Angle"), 4);
        Assert.Equal(new Vector4(1, 2, 3, 0), material.GetVector("_LocalPos"));
    }
}
