namespace Tarquel.Game;

/// <summary>The battle's camera, on the axis that a shake moves.</summary>
public static class BattleCameraLayout
{
    public const float Depth = -9;

    public static void Build(BattleScene scene)
    {
        var axis = scene.Root(ObjectNames.CameraMainAxis);
        var camera = new Camera { Background = Theme.Outline };

        // No perspective cameras: loot flies to the camera's own depth, and would swell to fill the screen on its way.
        axis.With(new SceneObject("Main Camera").At(0, 0, Depth)
            .With(camera)
            .With(new CameraControl { ShakeAxis = axis })
            .With(new CameraParallax { mainCamera = camera }));
    }
}
