namespace Tarquel.Game;

public sealed class UI_DataLoadingButtonController : UI_DataLoadingBase
{
    public void ExitGame() => Runtime.Quit();

    public void RetryToConnect()
    {
        // The connection is tried once per visit to the title screen, and never again from here.
    }
}
