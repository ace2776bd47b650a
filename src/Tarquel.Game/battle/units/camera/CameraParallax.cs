namespace Tarquel.Game;

public sealed class CameraParallax : Behaviour
{
    public Camera? mainCamera;
    public Camera? farCamera;
    public Camera? nearCamera;
}
