namespace Tarquel.Game;

/// <summary>Puts wizards on the tower's three slots and swaps them. The first one placed starts the waves.</summary>
public sealed partial class PlayerChangeHero : PlayerBase
{
    public const int Left = 0, Middle = 1, Right = 2;

    /// <summary>An empty slot holds this plus its own number.</summary>
    public const int EmptySlot = 10;

    /// <summary>The child of an empty slot's button that beckons.</summary>
    public const int PlusChild = 1;

    private const float MarkerSpread = 5, MarkerHeight = 7;
    private const float FirstReturnDelay = 0.1f, ReturnInterval = 0.25f;
    private const float LateLessonDelay = 4;

    /// <summary>What the chosen slot holds.</summary>
    public int currentID;

    /// <summary>The wizard to put there.</summary>
    public int newID;

    /// <summary>The chosen slot.</summary>
    public int buttonID;
    public List<int> heroOnField = [EmptySlot + Left, EmptySlot + Middle, EmptySlot + Right];
    public Vector3 defaultCurrentPosition;
    public Vector3 defaultHeroTargetCurrentPosition;

    public PlayerPref_Player playerPref_Player => Player.obj_PlayerPref_Player;

    private static GameLevel gameLevel => GameLevel.Current;

    private static UI_GamePlay UI_GamePlay => gameLevel.ui_GamePlay;

    private static bool IsInCave => gameLevel.huntingMode == HuntingMode.Cave;

    /// <summary>Makes a slot the one that <see cref="ChangeHero"/> fills.</summary>
    public void ChooseSlot(int slot)
    {
        (currentID, buttonID) = (heroOnField[slot], slot);
        defaultCurrentPosition = new Vector3(slot - Middle, 0, 0);
        defaultHeroTargetCurrentPosition = new Vector3((slot - Middle) * MarkerSpread, MarkerHeight, 0);
    }

    public void BtnChangeHero(int heroID)
    {
        ChooseSlot(heroOnField.IndexOf(heroID));
        OpenHeroChoice();
    }

    public void OpenHeroChoice()
    {
        if (gameLevel.isBattleOver)
            return;

        ShowHeroButton();
        UI_GamePlay.UI_PnlChangeHero.SetActive(true);
    }

    /// <summary>Puts wizard <see cref="newID"/> on the chosen slot, in place of whoever stands there.</summary>
    public void ChangeHero()
    {
        UI_GamePlay.UI_PnlChangeHero.SetActive(false);
        if (gameLevel.isBattleOver)
            return;

        if (currentID < EmptySlot)
            SwapHero();
        else
            AddHero();

        heroOnField[buttonID] = newID;
        if (!IsInCave)
            RememberPlacement();
        if (Scenes.Tagged(Tags.Hero).Count == 1)
            SwitchSpellsOn();
        ShowPlusMarks();
        UI_GamePlay.UI_PnlAskPlayerPutHeroFX.SetActive(false);
    }

    public void ChangeHeroAutoAttack()
    {
        playerPref_Player.isHeroAutoAttack ^= true;
        ApplyAutoAttack();
    }

    protected override void OnStart()
    {
        ApplyAutoAttack();
        if (playerPref_Player.heroesOnField.Count == 0)
            playerPref_Player.heroesOnField.AddRange(heroOnField);

        if (IsInCave)
        {
            UI_GamePlay.UI_BtnAddHeroes[Left].SetActive(false);
            UI_GamePlay.UI_BtnAddHeroes[Right].SetActive(false);
        }
        else
        {
            StartRoutine(CheckHeroOnField());
        }
    }

    private static void SwitchSpellsOn()
    {
        foreach (var (index, button) in UI_GamePlay.UI_BtnShowSkillElement.Index())
            button.SetActive(index == 0);
        foreach (var (slot, button) in UI_GamePlay.UI_BtnSkillSlots.Index())
            button.SetActive(slot != PlayerSkill.ComposedSlot);
        foreach (var twin in UI_GamePlay.UI_BtnSkillSlotsDeactive)
            twin.SetActive(false);
    }

    private SceneObject StandOf(int hero) => Player.heroes[hero].Parent!.Parent!;

    private bool IsAvailable(int hero) =>
        playerPref_Player.OwnsHero(hero) && !heroOnField.Contains(hero) && (!IsInCave || hero == gameLevel.selectedHeroForZuduCave);

    // With nobody left to call up, an empty slot stops asking to be filled; a press still tells why.
    private void ShowPlusMarks()
    {
        bool hasReserve = Enumerable.Range(0, PlayerPref_Player.numberOfHeroes).Any(IsAvailable);
        foreach (var button in UI_GamePlay.UI_BtnAddHeroes)
            button.Child(PlusChild).SetActive(hasReserve);
    }

    private void ShowHeroButton()
    {
        foreach (var (hero, button) in UI_GamePlay.UI_BtnHeroes.Index())
            button.SetActive(IsAvailable(hero));
        UI_GamePlay.UI_txtNoHeroLeft.SetActive(!UI_GamePlay.UI_BtnHeroes.Any(button => button.ActiveSelf));
    }

    private void ApplyAutoAttack()
    {
        UI_GamePlay.Light(UI_GamePlay.UI_BtnAutoAttack, playerPref_Player.isHeroAutoAttack);
        foreach (var marker in Player.heroTargets)
            marker.Get<HeroTarget>().isAuto = playerPref_Player.isHeroAutoAttack;
    }

    private void SwapHero()
    {
        Log.Write("Change Hero");
        ShowDecorations(currentID, false);
        ShowHero(currentID, false);
        Arrive(StandOf(currentID).LocalPosition, Player.heroTargets[currentID].LocalPosition);
    }

    private void AddHero()
    {
        Log.Write("Add Hero");
        Arrive(defaultCurrentPosition, defaultHeroTargetCurrentPosition);
        UI_GamePlay.UI_BtnAddHeroes[buttonID].SetActive(false);
        UI_GamePlay.UI_BtnChangeHeroes[buttonID].SetActive(true);

        if (!gameLevel.gameIsStarting)
        {
            gameLevel.StartGame();
            (gameLevel.gameIsStarting, UI_GamePlay.isStopUpdate) = (true, false);
        }

        ScheduleTutorial();
    }

    private void Arrive(Vector3 standPosition, Vector3 markerPosition)
    {
        var (hero, marker) = (Player.heroes[newID].Get<Hero>(), Player.heroTargets[newID]);
        (hero.heroButtonID, hero.heroTarget) = (buttonID, marker);
        StandOf(newID).LocalPosition = standPosition with { Y = HeroStands.Heights[newID] };
        marker.LocalPosition = markerPosition;
        ShowDecorations(newID, true);
        ShowHero(newID, true);
    }

    private void ShowHero(int hero, bool shown)
    {
        Player.heroTargets[hero].SetActive(shown);
        Player.heroes[hero].SetActive(shown);
        StandOf(hero).SetActive(shown);
    }

    // The prologue's lessons follow at once; the two later ones wait until the battle is under way.
    private void ScheduleTutorial()
    {
        var done = PlayerPref_Player.Live.gamePlayTutorials;
        bool isPastPrologue = done[BattleLesson.Aim];
        if (done[BattleLesson.PlaceHero] && !(isPastPrologue && done[BattleLesson.Pace] && done[BattleLesson.Compose]))
            TutorialController.Current.InvokeCheckTutorial(isPastPrologue ? LateLessonDelay : 0);
    }

    // A wizard who is placed before he has returned by himself gives up the stand that he had last time.
    private void RememberPlacement()
    {
        var remembered = playerPref_Player.heroesOnField;
        if (remembered.IndexOf(newID) is >= 0 and var formerSlot)
            remembered[formerSlot] = EmptySlot + formerSlot;
        remembered[buttonID] = newID;
    }

    /// <summary>Puts the last battle's wizards back, one by one, wherever the player has not been quicker.</summary>
    private IEnumerator<Wait> CheckHeroOnField()
    {
        yield return Wait.Seconds(FirstReturnDelay);
        for (int slot = Left; slot <= Right; slot++)
        {
            int hero = playerPref_Player.heroesOnField[slot];
            if (hero >= EmptySlot || heroOnField[slot] < EmptySlot || !IsAvailable(hero))
                continue;

            ChooseSlot(slot);
            newID = hero;
            ChangeHero();
            yield return Wait.Seconds(ReturnInterval);
        }
    }
}
