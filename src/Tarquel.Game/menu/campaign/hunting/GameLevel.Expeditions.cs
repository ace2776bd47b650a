/*
 * Sends heroes to maps and draws how each map stands. The screen first sets the difficulty, the
 * map and its element, then the hero; CalculateHuntingTime turns these into estimatedTime, and
 * StartHunting copies that into the player's record. From then on a map's state is read from two
 * values in the record, the hero in its slot and the time left: the slot is free, running, or over
 * once the time is down to 0. ShowMapStatusOnHunting redraws the rows and badges from that state.
 */
namespace Tarquel.Game;

// Expeditions: one hero goes to a map for a while, and comes back with loot.
public sealed partial class GameLevel
{
    /// <summary>Within a hero's button in the selection panel.</summary>
    public const int HeroIsOutChild = 1;

    /// <summary>
    /// The portrait numbers are the last part of the art's name. NoElement is -1 and so equals no
    /// map's element, which means that a hero with it as the slow side never needs the longest
    /// time.
    /// </summary>
    private const int NeutralPortrait = 0, HappyPortrait = 1, NoElement = -1;

    /// <summary>By hero element, the map element on which that hero is quickest and the one on which it is slowest.</summary>
    private static readonly (int Quick, int Slow)[] HuntingAffinities =
    [
        (Element.Earth, Element.Water), (Element.Fire, Element.Wind), (Element.Water, Element.Earth), (Element.Wind, Element.Fire),
        (Element.Dark, NoElement), (Element.Light, NoElement),
    ];

    /// <summary>
    /// By map; each stage holds its own entries by difficulty.
    /// </summary>
    public List<GameLevelDataForHunting> huntingStages = [];
    /// <summary>
    /// Both portrait lists are by hero, so a hero's ID is also the index of its sprite.
    /// </summary>
    public List<Sprite> spr_HeroImageOnHunting = HuntingPortraits(NeutralPortrait);
    public List<Sprite> spr_HeroImageOnHuntingSelected = HuntingPortraits(HappyPortrait);

    public int heroSelectedOnHunting;
    public int huntingMapSelected;
    /// <summary>
    /// The tab on screen. It picks the record's lists, the stage data and the place of the kept
    /// loot, so claiming and starting both act on this difficulty.
    /// </summary>
    public int huntingDifficultly;
    public int huntingMapSelectedElement;
    /// <summary>
    /// Worked out for the hero and map chosen last. StartHunting stores it unchecked against the
    /// selection, so CalculateHuntingTime has to run after each change of either.
    /// </summary>
    public float estimatedTime;

    /// <summary>The element of the heroes who cross a map fastest. Map k has element k.</summary>
    public static int QuickestElementOn(int map) => Array.FindIndex(HuntingAffinities, affinity => affinity.Quick == map);

    /// <summary>Draws the maps of the difficulty on screen, whichever is asked for, and the badges of all four.</summary>
    public void ShowMapStatusOnHunting(int huntingDifficulty, int calledID)
    {
        for (int map = 0; map < huntingStages.Count; map++)
            ShowMapRow(uI_MainMenu.UI_PnlBtnMapContainer.Child(map), map);

        var badges = uI_MainMenu.Badges;
        for (int difficulty = 0; difficulty < PlayerPref_Player.numberOfDifficulties; difficulty++)
        {
            for (int map = 0; map < huntingStages.Count; map++)
                badges.adventureIndicators[difficulty].heroes.heroAbility[map] = IsExpeditionOver(difficulty, map);
            badges.CheckAdventureEventIndicator(difficulty);
        }
    }

    public void CheckMapStatus(int mapID)
    {
        huntingMapSelected = mapID;
        // There is one flag for each hero, not one for each difficulty, so a hero who is out on
        // any difficulty is marked here. The buttons must stand in hero order, because the sibling
        // index serves as the hero's ID.
        foreach (var button in uI_MainMenu.UI_HeroContainerSelection.Children)
            button.Child(HeroIsOutChild).SetActive(playerPref_Player.isHeroOnHunting[button.SiblingIndex]);
    }

    public void CalculateHuntingTime()
    {
        bool isOut = playerPref_Player.isHeroOnHunting[heroSelectedOnHunting];
        // The two buttons share one spot in meaning: the first is for a hero at home, the second
        // for one who is out, and exactly one is active.
        uI_MainMenu.UI_BtnStartHuntings[0].SetActive(!isOut);
        uI_MainMenu.UI_BtnStartHuntings[1].SetActive(isOut);
        estimatedTime = ExpeditionSeconds(playerPref_Player.heroElement[heroSelectedOnHunting]);
        uI_MainMenu.UI_txtHuntingEstimatedTime.Text = Strings.Menu(MenuText.EstimatedTime) + Countdown.Text(estimatedTime);
    }

    public void StartHunting()
    {
        // Both lists get the full time. IsExpeditionOver reads the first, which has to reach 0
        // before the loot can be claimed.
        playerPref_Player.HuntingTimes(huntingDifficultly)[huntingMapSelected] = estimatedTime;
        playerPref_Player.HuntingTimesForReset(huntingDifficultly)[huntingMapSelected] = estimatedTime;
        playerPref_Player.HuntingHeroes(huntingDifficultly)[huntingMapSelected] = heroSelectedOnHunting;
        playerPref_Player.isHeroOnHunting[heroSelectedOnHunting] = true;
        // Loot kept for this place belongs to an earlier expedition; dropping it makes the next
        // claim roll afresh.
        KeptRoll.Forget(playerPref_Player.expeditionLootRolled, ExpeditionPlace(huntingMapSelected));

        // Comes after the record is written, so that the map's row is drawn as running and not as
        // free.
        ShowMapStatusOnHunting(huntingDifficultly, 0);
        uI_MainMenu.UI_PnlHuntingSelectionMenu.SetActive(false);
        Services_SavedGame.Current.SaveLocalGame();
        QuestHunting();
    }

    private static List<Sprite> HuntingPortraits(int expression) =>
        [.. Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Select(hero => Art.Get($"wizards/portrait/{hero}-{expression}"))];

    private GameLevelDataForHunting.MapDifficulty ExpeditionOn(int map) => huntingStages[map].mapsDifficulty[huntingDifficultly];

    /// <summary>
    /// The slot is tested as well as the time, because a free map whose time stands at 0 has
    /// nothing to collect.
    /// </summary>
    private bool IsExpeditionOver(int difficulty, int map) =>
        playerPref_Player.HuntingHeroes(difficulty)[map] != PlayerPref_Player.freeHuntingSlot
            && playerPref_Player.HuntingTimes(difficulty)[map] <= 0;

    private float ExpeditionSeconds(int heroElement)
    {
        // Stops an element outside the range before it can index the affinities, and gives 0
        // seconds.
        if (heroElement is < 0 or >= Element.Count)
        {
            Log.Write("Something went Wrong, element ID is > 5");
            return 0;
        }

        var expedition = ExpeditionOn(huntingMapSelected);
        var (quick, slow) = HuntingAffinities[heroElement];
        // A hero of element 0, for example, has the pair Earth and Water: the shortest time on the
        // Earth map, the longest on the Water map and the normal one elsewhere.
        if (huntingMapSelectedElement == quick)
            return expedition.minEstimatedTime;
        return huntingMapSelectedElement == slow ? expedition.maxEstimatedTime : expedition.normalEstimatedTime;
    }

    private void ShowMapRow(SceneObject row, int map)
    {
        var expedition = ExpeditionOn(map);
        int hero = playerPref_Player.HuntingHeroes(huntingDifficultly)[map];
        bool isFree = hero == PlayerPref_Player.freeHuntingSlot;
        bool isOver = IsExpeditionOver(huntingDifficultly, map);
        // A free map shows the longest time it could take, and a taken one the time that is left.
        float seconds = isFree ? expedition.maxEstimatedTime : playerPref_Player.HuntingTimes(huntingDifficultly)[map];

        row.Child(MapRowChild.Hero).SetActive(!isFree);
        // The marker of a free slot is no hero's ID, so it must not reach the portrait list.
        row.Child(MapRowChild.Hero).Get<Image>().Sprite = isFree ? null : spr_HeroImageOnHunting[hero];

        var details = row.Child(MapRowChild.Details);
        details.Child(MapRowChild.Timer).Write(0, isOver ? Strings.Menu(MenuText.Cleared) : Countdown.Text(seconds));
        details.Child(MapRowChild.Claim).SetActive(isOver);
        // Claim, Running and Free exclude one another: a slot is free, or taken and over, or taken
        // and still running.
        details.Child(MapRowChild.Running).SetActive(!isFree && !isOver);
        details.Child(MapRowChild.Free).SetActive(isFree);

        var icons = details.Child(MapRowChild.Loot).Child(0);
        // The row is redrawn many times over the same objects, so the old icons go first or they
        // would pile up.
        InfoIcon.Clear(icons);
        // Items and equipment get icons; the resources that the map can also yield are not drawn.
        foreach (int item in expedition.itemID)
            InfoIcon.AddGoods(possibleRewardObjectPooler, icons, Goods.OfItem(item), canBeTapped: false);
        foreach (int piece in expedition.equipID)
            InfoIcon.AddGoods(possibleRewardObjectPooler, icons, Goods.OfEquipment(piece), canBeTapped: false);
    }
}
