namespace Tarquel.Game;

public sealed class NumberCountFX : Behaviour
{
    public float speedCount = 0.02f;
    public Label targetTxt = null!;
    public int totalNumber;
    public int totalNumberToShow;
    public bool isShouldCountFX;
}
