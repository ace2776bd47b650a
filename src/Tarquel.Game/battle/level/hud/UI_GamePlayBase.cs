namespace Tarquel.Game;

/// <summary>Gives each controller of the battle screen cached access to the others on the same object.</summary>
public abstract class UI_GamePlayBase : Behaviour
{
    private UI_GamePlay? m_UI_GamePlay;
    private UI_GamePlayButtonController? m_UI_GamePlayButtonController;

    public UI_GamePlay UI_GamePlay => Helper.GetCacheComponent(Object, ref m_UI_GamePlay);

    public UI_GamePlayButtonController UI_GamePlayButtonController => Helper.GetCacheComponent(Object, ref m_UI_GamePlayButtonController);
}
