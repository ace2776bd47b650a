namespace Tarquel.Game;

public sealed partial class TimeController : Behaviour
{
    public float slowDownFactor = 0.05f;
    public float slowDownLenght = 3;
    public UI_MainMenuDailyGift uI_MainMenuDailyGift = null!;
}
