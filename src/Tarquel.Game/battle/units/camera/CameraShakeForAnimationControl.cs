namespace Tarquel.Game;

public sealed class CameraShakeForAnimationControl : Behaviour
{
    public List<float> intensity = [];
    public List<int> shakes = [];
    public List<float> speed = [];

    public void CameraShake0() => Pending.Body();

    public void CameraShake1() => Pending.Body();
}
