namespace Tarquel.Game;

public sealed partial class GameLevel
{
    public void ShowMajorStoryBtn() => Pending.Body();

    public int ShowMajorStoryButtonNumber() => Pending.Value<int>();

    public void Claim4StarsReward(int day) => Pending.Body();
}
