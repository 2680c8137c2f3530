/*
 * Checks that a camera's conversions between screen and world agree with each other and with its
 * drawing matrix, and which camera counts as the main one. Each test opens its own app first,
 * because cameras and the screen size are read from it.
 */
namespace Vorla.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_points_at_what_is_drawn_under_it(bool orthographic)
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera") { Position = new(1, 8, -6), Angles = new(50, 20, 10) }
            .Add(new Camera { Orthographic = orthographic, Viewport = new(0.1f, 0.2f, 0.8f, 0.6f) });
        var finger = new Vector2(300, 1200);

        var point = camera.RayThrough(finger).At(7);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1 across the viewport, and halving and adding 0.5 gives 0 to
        // 1: 0.5 becomes 0.75. This route goes through the matrix alone, as a check on
        // WorldToScreen.
        var drawnAt = camera.ViewportToScreen(new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f));
        var onScreen = camera.WorldToScreen(point);

        Assert.True(Vector2.Distance(finger, drawnAt) < 0.1f);
        Assert.True(Vector2.Distance(finger, onScreen.XY) < 0.1f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(finger, onScreen.Z)) < 0.001f);
    }

    [Fact]
    public void Size_is_half_the_height_and_the_field_of_view_is_vertical()
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, OrthographicSize = 16 });

        // Half of 90 degrees has a tangent of 1, so at depth 16 the view reaches 16 up and, on a 9
        // by 16 screen, 9 across.
        Assert.True(Vector3.Distance(new(9, 16, 16), camera.ScreenToWorld(Screen.Size, 16)) < 0.001f);
        camera.Orthographic = true;
        Assert.Equal(new Vector3(9, 16, 0), camera.ScreenToWorld(Screen.Size));
    }

    [Fact]
    public void The_main_camera_is_there_while_building_and_passes_back_when_another_goes()
    {
        Camera? first = null, whileBuilding = null;
        using var app = new TestApp(() =>
        {
            first = new SceneObject("First").Add(new Camera());
            whileBuilding = Camera.Main;
        });
        var second = new SceneObject("Second").Add(new Camera());
        // Made last, yet it does not become the main camera, because it draws to a target of its
        // own.
        new SceneObject("Thumbnail").Add(new Camera { Target = new(8, 8) });

        Assert.Same(first, whileBuilding);
        Assert.Same(second, Camera.Main);
        second.Owner.Active = false;
        Assert.Same(first, Camera.Main);
    }
}
