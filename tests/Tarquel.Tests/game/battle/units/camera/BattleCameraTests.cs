using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class BattleCameraTests
{
    [Fact]
    public void AShakeStaysWithinItsIntensityAndEndsExactlyAtRest()
    {
        using var game = GameSession.AtBattle();
        var camera = CameraControl.Main;
        var rest = camera.Object.Position;
        float farthest = 0;

        camera.Shake(0.06f, 50, 4);
        game.WaitUntil(() =>
        {
            var offset = Vector3.Abs(camera.Object.Position - rest);
            farthest = MathF.Max(farthest, MathF.Max(offset.X, offset.Y));
            return !camera.Enabled;
        });

        Assert.InRange(farthest, 0.02f, 0.06f);
        Assert.Equal(rest, camera.Object.Position);
    }

    [Fact]
    public void ParallaxCamerasMeetAtDepthZeroAndShowItAtTheMainCamerasSize()
    {
        using var game = GameSession.AtBattle();
        var parallax = Camera.Main!.Get<CameraParallax>();
        Camera far = new(), near = new();
        parallax.Object.With(new SceneObject().With(far), new SceneObject().With(near));
        (parallax.farCamera, parallax.nearCamera) = (far, near);

        parallax.InitCameras();
        game.Frame();

        var point = new Vector3(1, 2, 0);
        Assert.Equal((9, 9), (far.NearClip, near.FarClip));
        Assert.True(Vector2.Distance(Camera.Main.WorldToScreen(point), far.WorldToScreen(point)) < 0.1f);
    }
}
