namespace Tarquel.Game;

public sealed class RewardedAds : Behaviour
{
    public static int adsIndexs;

    public void BtnShowDoubleRewardsVideo() => Pending.Body();

    public void BtnShowAdsForAddEnergy() => Pending.Body();

    public void BtnShowAdsForFreeCoupon() => Pending.Body();

    public void BtnShowAdsForFreeBountyCoupon() => Pending.Body();

    public void BtnShowAdsForAddSuccessRate() => Pending.Body();
}
