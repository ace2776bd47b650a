/*
 * Splits the view at depth 0 among three cameras: the far one draws what lies behind, the near one
 * what lies before, and the flat one comes between them. InitCameras sets modes and order when the
 * component is enabled, and UpdateCameras matches the lenses every late frame, so changes of zoom
 * or depth are followed. Without all three cameras the matching is skipped.
 */
namespace Tarquel.Game;

/// <summary>Matches two perspective cameras, behind and before depth 0, to the flat main camera, so that layers show depth.</summary>
public sealed class CameraParallax : Behaviour
{
    public Camera? mainCamera;
    public Camera? farCamera;
    public Camera? nearCamera;

    public void InitCameras()
    {
        InitPerspective(farCamera, ClearMode.SolidColor, drawOrder: -2);
        if (mainCamera != null)
            (mainCamera.IsOrthographic, mainCamera.ClearMode, mainCamera.DrawOrder) = (true, ClearMode.Nothing, -1);
        InitPerspective(nearCamera, ClearMode.DepthOnly, drawOrder: 0);
    }

    public void UpdateCameras()
    {
        if (mainCamera == null || farCamera == null || nearCamera == null)
            return;

        float distance = MathF.Abs(mainCamera.Object.Position.Z);
        (farCamera.NearClip, farCamera.FarClip) = (distance, mainCamera.FarClip);
        (nearCamera.NearClip, nearCamera.FarClip) = (mainCamera.NearClip, distance);
        // At depth 0 both views are then exactly as high as the flat one. With a size of 5 at a
        // distance of 9, the angle is about 58 degrees.
        farCamera.FieldOfView = nearCamera.FieldOfView = 2 * MathF.Atan(mainCamera.OrthographicSize / distance) * Maths.DegreesPerRadian;
    }

    protected override void OnEnable() => InitCameras();

    protected override void OnLateFrame() => UpdateCameras();

    private static void InitPerspective(Camera? camera, ClearMode clearMode, int drawOrder)
    {
        if (camera == null)
            return;
        (camera.Object.LocalPosition, camera.Object.LocalRotation, camera.Object.LocalScale) = (Vector3.Zero, 0, Vector3.One);
        (camera.IsOrthographic, camera.ClearMode, camera.DrawOrder) = (false, clearMode, drawOrder);
    }
}
