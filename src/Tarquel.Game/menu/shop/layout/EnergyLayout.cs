/*
 * Builds two dialogs for refilling energy and hands them to the menu scene. The first lists the
 * ways to get energy, and its price button calls BtnBuyMaxEnergy; the second asks for
 * confirmation, and its price button calls BtnCommitBuyMaxEnergy. The shop controller and the
 * scene's button controller supply the handlers, so no rule about energy or gems is decided here.
 */
namespace Tarquel.Game;

/// <summary>The ways to more energy, and the question before gems are spent on it.</summary>
internal static class EnergyLayout
{
    private const float Width = 592;

    public static void Build(MenuScene scene)
    {
        var shop = scene.Controller<UI_MainMenuShop>();
        // The tonic icon serves both the line that leads to the shop and the spotlight in the
        // confirmation.
        string gems = $"icons/resource/{Resource.Gems}", tonic = $"icons/item/{ItemId.Energy}";
        scene.Dialogs.With(
            Kit.Dialog("UI_PnlAddEnergy", "More energy", 656, 744, shop.BtnCloseAddEnergy, Kit.Column(12).Top(80).With(
                    OfferParts.Line("icons/ui/video", "Watch a video for 2 energy", Width, 144,
                        Kit.Button("Watch", scene.Buttons.BtnFreeEnergy, Tone.Go, 184, 76).Named("EnergyVideo")),
                    OfferParts.Line($"icons/resource/{Resource.Energy}", "Fill your energy to the brim", Width, 144,
                        Price(shop.BtnBuyMaxEnergy, 184, 76)),
                    OfferParts.Line(tonic, "Marrow sells energy tonics", Width, 144,
                        Kit.Button("Shop", shop.BtnGotoShopResources, Tone.Plain, 184, 76)),
                    OfferParts.UnlimitedEnergy(shop, Width, 144)))
                .As(out scene.Menu.UI_PnlAddEnergy),
            Kit.Dialog("UI_PnlValidationAddMaxEnergy", "Refill", 592, 504, shop.BtnCancelBuyMaxEnergy,
                    OfferParts.Spotlight(Kit.Icon(tonic, 152), 240, Theme.Trim).Top(40),
                    Kit.Caption($"Fill your energy for {UI_MainMenuShop.RefillPrice} gems?", 512, 80).Top(264),
                    Price(shop.BtnCommitBuyMaxEnergy, 240, 88).Bottom(48))
                .As(out scene.Menu.UI_PnlValidationAddMaxEnergy));

        // The button is created without a caption and the price is then written into the label at
        // child 0, so this depends on that label staying the first child after the icon is added.
        // Both buttons and the question read RefillPrice, which keeps the figures the same.
        SceneObject Price(Action pay, float width, float height) => Kit.Button(null, pay, Tone.Gold, width, height).WithIcon(gems)
            .Do(button => button.Child(0).Get<Label>().Text = $"{UI_MainMenuShop.RefillPrice}");
    }
}
