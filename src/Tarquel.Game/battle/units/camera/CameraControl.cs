namespace Tarquel.Game;

public sealed class CameraControl : Behaviour
{
    public SceneObject ShakeAxis = null!;

    public void Shake(float intensity, int shakes, float speed) => Pending.Body();
}
