/*
 * Runs the battle screen: OnStart dresses it for the campaign day, hunt or prologue that GameLevel
 * carries in, and OnFrame then refreshes the tower's numbers, the speed button and the bounty
 * countdown. These values are pulled from TowerHealth, GameLevel and the clock, and compared with
 * the last ones written. Collected resources are pushed in instead, through ShowCollected. The
 * countdown does more than display: when it runs out, it removes the enemy from the field.
 */
using System.Runtime.CompilerServices;

namespace Tarquel.Game;

/// <summary>Holds the parts of the battle screen, and keeps its numbers up to date.</summary>
public sealed partial class UI_GamePlay : UI_GamePlayBase
{
    /// <summary>Entries of <see cref="templates_Backgrounds"/>, after those of the seven lands.</summary>
    public const int CaveBackground = 7, BountyBackground = 8;

    /// <summary>
    /// Multiplied into no other battle's scenery: only the prologue's background is given this
    /// colour.
    /// </summary>
    private static readonly Color PrologueNight = Color.Hex("#5666c8");

    /// <summary>The entry of <see cref="UI_AdditionalButtons"/> after speed, auto-aim and pause.</summary>
    private const int NextWaveButton = 3;

    private const float PutHeroHintDelay = 3;

    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Indexed by Land's Scenery for a campaign day and by the two constants above for the hunts,
    /// so the order of the entries matters.
    /// </summary>
    public List<Template> templates_Backgrounds = [];
    public SceneObject backgroundParent = null!;

    public SceneObject UI_PnlChangeHero = null!;
    public SceneObject UI_txtNoHeroLeft = null!;
    public SceneObject[] UI_BtnHeroes = [];
    public SceneObject[] UI_BtnAddHeroes = [];
    public SceneObject[] UI_BtnChangeHeroes = [];
    public SceneObject UI_BtnAutoAttack = null!;
    public SceneObject UI_PnlAskPlayerPutHeroFX = null!;

    public SceneObject UI_BtnChangeGameSpeed = null!;
    public Label UI_txtGameSpeed = null!;
    public List<Sprite> btnChangeSpeedSprite = [];
    public List<SceneObject> UI_AdditionalButtons = [];
    public SceneObject UI_PnlPauseGame = null!;

    public SceneObject UI_ImgHealthBarGreen = null!;
    public SceneObject UI_ImgMpBarGreen = null!;
    public Label UI_TxtTowerHp = null!;
    public Label UI_TxtTowerMp = null!;

    public Image UI_ImgBattleKind = null!;
    public Label UI_txtDay = null!;
    public Label UI_txtCurrentWave = null!;
    public SceneObject UI_PnlNextWaveComing = null!;

    /// <summary>Child 0 is its cooldown overlay.</summary>
    public SceneObject UI_BtnNextWave = null!;

    /// <summary>By resource, for those that enemies drop.</summary>
    public List<Label> UI_txtResourcesCollected = [];

    public Label UI_txtBountyhunterTimer = null!;
    /// <summary>
    /// Seconds left, counted down from the minutes in GameLevel.bossDuration. It can end slightly
    /// below zero.
    /// </summary>
    public float bountyTimer;
    /// <summary>
    /// Starts true, so OnFrame leaves the countdown alone until this is cleared; running out of
    /// time sets it again.
    /// </summary>
    public bool isStopUpdate = true;

    public SceneObject UI_PnlFirstTimeBossAppear = null!;
    public SceneObject UI_PnlTowerDestroyedFX = null!;
    public SceneObject obj_TowerDestroyParticle = null!;
    public SceneObject obj_EyeBlinkFx = null!;
    public SceneObject UI_PnlLoseRedFX = null!;
    public SceneObject UI_PnlItemInfo = null!;
    public SceneObject UI_PnlDipToBlack = null!;

    // The numbers last written: a text is rebuilt only when its number has changed.
    private int? towerHp;
    /// <summary>
    /// Null before the first write, so even a starting 0 counts as a change and reaches the label.
    /// </summary>
    private int? towerMp;
    private int? _bountySeconds;
    /// <summary>
    /// Starts at 0, which is no running speed, so the first frame at speed 1, 2 or 3 paints the
    /// button.
    /// </summary>
    private int _speed;

    public static UI_GamePlay Current => Scenes.Get<UI_GamePlay>(ObjectNames.GamePlayController);

    /// <summary>
    /// Kept after the first lookup because it is read every frame. The level and the record below
    /// are asked for again on each access.
    /// </summary>
    public TowerHealth towerHealth => field ??= TowerHealth.Current;

    public GameLevel gameLevel => GameLevel.Current;

    public PlayerPref_Player playerPref_Player => PlayerPref_Player.Live;

    /// <summary>Shows a round button, with its glyph as last child, in full colour or grey.</summary>
    public static void Light(SceneObject button, bool isLit) =>
        button.Get<Image>().Color = button.Children[^1].Get<Image>().Color = isLit ? Color.White : Unlit;

    /// <summary>
    /// Overwrites the text, so the amount must be the new total and not the gain. A resource beyond
    /// the last label is ignored: with three labels, resource 3 shows nothing.
    /// </summary>
    public void ShowCollected(int resource, int amount)
    {
        if (resource < UI_txtResourcesCollected.Count)
            UI_txtResourcesCollected[resource].Text = amount.ToString();
    }

    protected override void OnStart()
    {
        if (!playerPref_Player.isFirstTime)
            Schedule(AskThePlayerToPutHero, PutHeroHintDelay);
        CheckAdditionalButtons();
        UpdateGamePlayBackground();
        if (playerPref_Player.isHeroAutoAttack)
            Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.AutoCombatActivated);

        UI_txtDay.Text = BattleTitle();
        UI_ImgBattleKind.Sprite = gameLevel.BattleEmblem;

        bool isBounty = gameLevel.huntingMode == HuntingMode.Bounty;
        // The label's parent is switched, so whatever else sits under it appears and vanishes with
        // the timer.
        UI_txtBountyhunterTimer.Object.Parent!.SetActive(isBounty);
        if (isBounty)
        {
            // Minutes become seconds: 2.5 gives 150. The call below then writes the full time at
            // once, which OnFrame would not do while isStopUpdate is true.
            bountyTimer = gameLevel.bossDuration[playerPref_Player.currentBossBountyIndex] * 60;
            UpdateBountyTimer();
        }
    }

    /// <summary>
    /// The attribute has the method compiled with full optimization on its first call instead of
    /// passing through the slower first tier.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        UpdateGamePlayUI();
        if (gameLevel.huntingMode == HuntingMode.Bounty && !isStopUpdate)
            UpdateBountyTimer();
    }

    /// <summary>
    /// Compares before formatting, so an unchanged number creates no new string in a method that
    /// runs every frame. The caller passes the field that remembers this label's number, and each
    /// label needs its own.
    /// </summary>
    private static void ShowNumber(Label label, int number, ref int? shown)
    {
        if (shown != number)
            (shown, label.Text) = (number, number.ToString());
    }

    /// <summary>The day of the campaign, or the level of a hunt. The prologue is stored after the last day, but has no number.</summary>
    private string BattleTitle() =>
        playerPref_Player.isFirstTime ? LangManager.Translate("Prologue")
        : gameLevel.huntingMode == HuntingMode.Campaign ? Strings.DayTitle(MenuText.LevelShort, gameLevel.day)
        : Strings.Menu(MenuText.LevelShort) + gameLevel.day;

    private void UpdateGamePlayUI()
    {
        // The cast drops the fraction, so 0.9 hit points already read as 0, and a blow that leaves
        // -12.5 reads as 0 too.
        ShowNumber(UI_TxtTowerHp, Math.Max(0, (int)towerHealth.towerHp), ref towerHp);
        ShowNumber(UI_TxtTowerMp, (int)towerHealth.towerMp, ref towerMp);

        // Tutorials and results change the speed too, so the button shows the speed itself.
        if (Time.Scale is 1 or 2 or 3 && Time.Scale != _speed)
        {
            // A paused scale of 0 never gets here, so the button keeps the speed from before the
            // pause. The pictures start at speed 1, hence the index one lower.
            _speed = (int)Time.Scale;
            UI_BtnChangeGameSpeed.Child(0).Get<Image>().Sprite = btnChangeSpeedSprite[_speed - 1];
            UI_txtGameSpeed.Text = $"×{_speed}";
        }
    }

    /// <summary>
    /// Before the waves begin neither branch applies, and only the text is written. After that,
    /// each call either takes time off or, once none is left, ends the countdown.
    /// </summary>
    private void UpdateBountyTimer()
    {
        if (gameLevel.gameIsStarting && bountyTimer > 0)
        {
            // The last step may overshoot: 0.01 less 0.016 is -0.006, which the cast below still
            // shows as 00:00. The next frame then finds no time left.
            bountyTimer -= Time.Delta;
        }
        else if (gameLevel.gameIsStarting)
        {
            // The outlaw gets away, which clears the field and so ends the hunt.
            Scenes.FindWithTag(Tags.Enemy)?.SetActive(false);
            // Stops OnFrame from calling again, so time runs out only once.
            isStopUpdate = true;
        }

        // Whole seconds are compared, so the text is rebuilt about once a second: 125.7 and 125.2
        // both give 125, shown as 02:05.
        int seconds = (int)bountyTimer;
        if (_bountySeconds == seconds)
            return;

        _bountySeconds = seconds;
        UI_txtBountyhunterTimer.Text = $"{Strings.Menu(MenuText.TimeLeft)}{seconds / 60:00}:{seconds % 60:00}";
    }

    /// <summary>
    /// In the prologue the button for calling the next wave is hidden.
    /// </summary>
    private void CheckAdditionalButtons() => UI_AdditionalButtons[NextWaveButton].SetActive(!playerPref_Player.isFirstTime);

    private void UpdateGamePlayBackground()
    {
        // The prologue takes entry 0 directly, because its day lies past those of the campaign and
        // is not passed to Land.OfDay.
        int background = gameLevel.huntingMode switch
        {
            HuntingMode.Cave => CaveBackground,
            HuntingMode.Bounty => BountyBackground,
            _ => playerPref_Player.isFirstTime ? 0 : Land.OfDay(gameLevel.day).Scenery,
        };
        // Each call adds another picture under the parent and removes none, so this belongs in
        // OnStart alone.
        var picture = templates_Backgrounds[background].Instantiate(backgroundParent);
        if (playerPref_Player.isFirstTime)
            picture.Get<SpriteRenderer>().Color = PrologueNight;
    }

    /// <summary>
    /// Runs after a delay, so it checks again: by then a hero may be on the field or the battle
    /// decided, and the hint would be pointless.
    /// </summary>
    private void AskThePlayerToPutHero()
    {
        if (Scenes.FindWithTag(Tags.HeroTarget) != null || gameLevel.isBattleOver)
            return;

        UI_PnlAskPlayerPutHeroFX.SetActive(true);
        Services_AnalyticsEvents.RecordEvent(AnalyticsEvent.TotalPutYourHero);
    }
}
