namespace Tarquel.Game;

public sealed class UI_MainMenuRedeemCode : UI_MainMenuBase
{
    public List<string> redeemCode = [];
    public List<RedeemCodeReward> redeemCodeReward = [];
    public TextField inputCode = null!;
}
