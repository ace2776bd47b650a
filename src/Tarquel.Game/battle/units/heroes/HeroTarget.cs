namespace Tarquel.Game;

public sealed class HeroTarget : Behaviour
{
    public SceneObject hero = null!;
    public bool isAuto;
}
