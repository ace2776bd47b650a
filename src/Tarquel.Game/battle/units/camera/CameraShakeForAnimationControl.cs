namespace Tarquel.Game;

/// <summary>Two prepared shakes for the events of a clip to start.</summary>
public sealed class CameraShakeForAnimationControl : Behaviour
{
    public List<float> intensity = [];
    public List<int> shakes = [];
    public List<float> speed = [];

    public void CameraShake0() => Shake(0);

    public void CameraShake1() => Shake(1);

    private void Shake(int entry) => CameraControl.Main.Shake(intensity[entry], shakes[entry], speed[entry]);
}
