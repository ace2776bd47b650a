namespace Tarquel.Game;

/// <summary>One tier of the daily gift chest. Chances are in percent.</summary>
public sealed class DailyGift : Behaviour
{
    public int maxKindOfItemsToGive;
    public List<int> dailyGiftResourcesID = [];
    public List<int> dailyGiftResourcesNumber = [];
    public List<float> dailyGiftResourcesChances = [];
    public List<int> dailyGiftItemsID = [];
    public List<int> dailyGiftItemsNumber = [];
    public List<float> dailyGiftItemsChances = [];
}
