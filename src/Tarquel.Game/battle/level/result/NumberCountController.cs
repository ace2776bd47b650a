namespace Tarquel.Game;

public sealed class NumberCountController : Behaviour
{
    public List<NumberCountFX> numberCountFX = [];
    public SceneObject UI_BtnDoneCount = null!;
}
