/*
 * Carries out the use of an item from the inventory. Apply picks an effect by the item's kind, and
 * each effect takes the used units from the stack, changes the player's record and shows what was
 * gained. Packages, energy, keys and runes go unit by unit through UseUnits, because any unit may
 * be refused; resource chests and experience scrolls are consumed as a whole batch.
 */
using Kind = Tarquel.Game.Item.itemFunctionality;

namespace Tarquel.Game;

public sealed partial class UI_MainMenuEquipInventory
{
    private const float LowestRoll = 0.1f;
    private const float HighestRoll = 10;
    private const float SecondsPerExperienceStep = 0.05f;

    public SceneObject UI_PnlGotItems = null!;
    public SceneObject UI_GotItemsContainer = null!;
    public SceneObject UI_PnlWizardStatusAdded = null!;

    /// <summary>By hero.</summary>
    public List<Sprite> UI_WizardStatusAddedSprite = [];

    /// <summary>What a roll from 0.1 to 10 draws from a package; null when its weights do not reach that far.</summary>
    public static int? Draw(Item package, float roll)
    {
        // Weights add up along the list. With weights 3 and 7, a roll of 3 draws the first id and
        // 3.1 the second; with 3 and 4, a roll of 8 draws nothing.
        float reached = 0;
        foreach (var (id, weight) in package.packagesItemID.Zip(package.packagesItemChance))
        {
            reached += weight;
            if (roll <= reached)
                return id;
        }

        return null;
    }

    /// <summary>Takes one unit from the stack for each that works, up to the first refusal, and returns how many it took.</summary>
    private static int UseUnits(Item item, int count, Func<bool> tryUse)
    {
        // The unit is removed only after it has worked. If the third of five is refused, two are
        // gone and 2 is returned.
        int used = 0;
        for (; used < count && tryUse(); used++)
            Record.RemoveItemFromInventoryByItemID(item.id, 1);
        return used;
    }

    private void Apply(Item item, int count)
    {
        // The arms are tried in order, so the range up to DiamondChest takes only kinds that the
        // first arm has not claimed. Kinds that no arm names are treated as runes.
        Action<Item, int> effect = item.itemsFunctionality switch
        {
            Kind.Packages or Kind.EquipmentChest => OpenPackages,
            <= Kind.DiamondChest => OpenResourceChests,
            Kind.WizardExpPill => TakeExperience,
            Kind.keyMaterials or Kind.Energy => RestoreEnergy,
            _ => ApplyRunes,
        };
        effect(item, count);
    }

    /// <summary>A unit is opened only when all that it draws fits; otherwise it stays in the stack, with the units after it.</summary>
    private void OpenPackages(Item package, int count)
    {
        var kind = package.itemsFunctionality == Kind.Packages ? GoodsKind.Item : GoodsKind.Equipment;
        var gained = new List<Goods>();
        UseUnits(package, count, () =>
        {
            // Misses are dropped and equal ids are tallied, so draws of 7, 7 and 9 become two of
            // id 7 and one of id 9, and room is checked for them together.
            Goods[] draws =
            [
                .. Enumerable.Range(0, package.numberOfItemGiveToPlayer)
                    .Select(_ => Draw(package, Rng.Game.Range(LowestRoll, HighestRoll)))
                    .OfType<int>()
                    .CountBy(id => id)
                    .Select(drawn => new Goods(kind, drawn.Key, drawn.Value)),
            ];

            // An almost full bag refuses even a unit that draws nothing.
            if (MustWaitForRoom(draws.Length > 0 ? draws : [new Goods(kind, ItemId.None, 1)]))
                return false;
            // The query is lazy, and AddRange is what runs it and hands the goods over. What
            // GiveTo returns is kept for the display.
            gained.AddRange(draws.Select(goods => goods.GiveTo(Record)));
            return true;
        });

        // The same id won from several units is merged into one icon with the summed amount.
        foreach (var (id, amount) in gained.GroupBy(goods => goods.Id).Select(same => (same.Key, same.Sum(goods => goods.Amount))))
            AddGotItemIcon().Show(new Goods(kind, id, amount));
    }

    private void OpenResourceChests(Item chest, int count)
    {
        // Each chest has its own roll, and only the sum is given and shown.
        int total = Enumerable.Range(0, count).Sum(_ => Rng.Game.Range(chest.minValue, chest.maxValue));
        Record.RemoveItemFromInventoryByItemID(chest.id, count);
        // The resource is the kind's distance from GoldChest, so the chest kinds must stay in the
        // order of the resources.
        AddGotItemIcon().Show(Goods.OfResource(chest.itemsFunctionality - Kind.GoldChest, total).GiveTo(Record));
    }

    private void RestoreEnergy(Item item, int count)
    {
        bool isKey = item.itemsFunctionality == Kind.keyMaterials;
        // A unit counts as used only if WarnIf returns false; the first that does not ends the
        // run.
        int used = UseUnits(item, count, () => isKey
            ? !WarnIf(Record.AddGateKey(item.minValue), MenuText.GateKeyFull)
            : !WarnIf(Record.AddEnergy(item.minValue), MenuText.EnergyFullForItem));
        // Three used units worth 5 each are shown as 15.
        if (used > 0)
            AddGotItemIcon().Show(item.sprite, $"{used * item.minValue}");
    }

    private void TakeExperience(Item scroll, int count)
    {
        // If the wizard page cannot be shown, the scrolls stay in the stack.
        if (!UI_MainMenuButtonController.ReturnToWizard(Hero))
            return;

        // A percent scroll's worth depends on the hero, so the total is simulated; other scrolls
        // are worth a fixed amount, such as 4 * 100 = 400.
        int total = ItemId.IsPercentScroll(scroll.id)
            ? Record.GetHeroExperincesSimulation(Hero, count, scroll.minValue)
            : count * scroll.minValue;
        // Removed before the check on the next line, so that it sees the reduced stack.
        Record.RemoveItemFromInventoryByItemID(scroll.id, count);
        UI_MainMenu.CheckScrollOnInventory();
        UI_MainMenuButtonController.BtnStatus();
        AudioController.Current.PlayBtnAudioClip(Sfx.Experience);
        UI_MainMenu.InvokeAddWizardExperiencesAnimation(total, SecondsPerExperienceStep);
    }

    private void ApplyRunes(Item item, int count)
    {
        var rune = Rune.Of(item);
        int used = UseUnits(item, count, () => rune.TryRaise(Record, Hero, item));
        // The warning and the gain can both appear, when some units worked before one was refused.
        if (used < count)
            Warn(LangManager.Translate("your selected hero multi attack was max"));
        if (used > 0)
            ShowRaisedStat(rune.Marker, rune.Describe(item, used));
    }

    private void ShowRaisedStat(StatMarker marker, string gain)
    {
        UI_PnlWizardStatusAdded.SetActive(true);
        var frame = UI_PnlWizardStatusAdded.Child(0);
        frame.Child(StatRaisedChild.Hero).Get<Image>().Sprite = UI_WizardStatusAddedSprite[Hero];
        // Lights one marker, so the children must stand in the order of StatMarker.
        foreach (var (index, mark) in frame.Child(StatRaisedChild.Markers).Children.Index())
            mark.SetActive(index == (int)marker);

        var (experience, needed) = (Record.heroExperience[Hero], Record.heroBaseExperience[Hero]);
        var fill = frame.Child(StatRaisedChild.ExperienceBar).Child(0);
        // Experience of 30 out of 120 fills a quarter of the bar.
        fill.LocalScale = fill.LocalScale with { X = experience / needed };
        Write(StatRaisedChild.Gain, gain);
        Write(StatRaisedChild.Level, Strings.Menu(MenuText.LevelShortCaps) + Figures.Format(Record.heroLevel[Hero]));
        Write(StatRaisedChild.Experience, $"{(int)experience}");
        Write(StatRaisedChild.ExperienceNeeded, $"{(int)needed}");

        void Write(int child, string text) => frame.Child(child).Get<Label>().Text = text;
    }

    private RewardIcon AddGotItemIcon()
    {
        // Icons under a hidden panel count as free, so the panel opens first.
        UI_PnlGotItems.SetActive(true);
        return RewardIcon.AddTo(UI_GotItemsContainer);
    }
}
