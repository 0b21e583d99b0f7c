/*
 * Checks that FixedCamera sizes the view so that its width stays the same on each screen shape.
 * Start builds a camera with a given aspect, with or without a GameMode among the host's services,
 * and runs one frame. Without that service the camera's own size has to stay.
 */
using Gunwall.Camera;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Tests.Play;

namespace Gunwall.Tests.Camera;

public sealed class FixedCameraTests : IDisposable
{
    PlayHost play = null!;

    public void Dispose() => play.Dispose();

    (FixedCamera Fixer, ViewCamera Camera) Start(float aspect, bool settings)
    {
        FixedCamera fixer = null!;
        ViewCamera camera = null!;
        play = new PlayHost(scene =>
        {
            if (settings) scene.Host.Services.Add(scene.Add(new SceneObject("Settings")).Add(new GameMode()));
            var obj = new SceneObject("Camera");
            camera = obj.Add(new ViewCamera { Aspect = aspect });
            fixer = obj.Add(new FixedCamera());
            scene.Add(obj);
        });
        play.Frames();
        return (fixer, camera);
    }

    [Theory]
    [InlineData(16f / 9f, 3.8f)]
    [InlineData(4f / 3f, 5.0667f)]
    public void The_view_keeps_the_design_width_on_every_screen_shape(float aspect, float size)
    {
        var (fixer, camera) = Start(aspect, settings: true);

        // The half width is 3.8 × 16/9 = 6.7556, and the size is that width divided by the aspect:
        // at 4/3 it becomes 5.0667, so a narrower screen sees more height.
        Assert.Equal(6.7556f, fixer.fixedWidth, 4);
        Assert.Equal(size, camera.OrthographicSize, 4);
    }

    [Fact]
    public void Without_settings_the_camera_keeps_its_own_size()
    {
        var (fixer, camera) = Start(4f / 3f, settings: false);

        // A width of zero shows that the fixer worked nothing out.
        Assert.Equal(0f, fixer.fixedWidth);
        Assert.Equal(CameraView.DefaultOrthographicSize, camera.OrthographicSize);
    }
}
