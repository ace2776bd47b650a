/*
 * Runs the data checks and gathers their findings into one list. Problems builds an instance,
 * whose constructor fills the records, and Run then calls the checks in the order in which their
 * findings are reported. They share those records and _problems, to which Expect adds a message
 * for each broken rule. The Spawns helpers turn a level's parallel lists into enemies with counts.
 */
using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// Holds the game data to what the rules, the screens and the tutorials rely on. It looks at the finished records,
/// as the game sees them; what would plainly crash has already been refused by the loader.
/// </summary>
public sealed partial class DataCheck
{
    private readonly List<string> _problems = [];
    private readonly DefinitionsList _definitions = new();
    private readonly GameLevel _levels = new();
    private readonly Quest _quests = new();
    private readonly Achievement _achievements = new();
    private readonly Shop _shop = new();
    private readonly PlayerPref_Player _newPlayer = new();
    private readonly PlayerPref_Player _preset = new();
    private readonly List<EnemyDefinition> _enemies = GameData.Enemies();

    /// <summary>
    /// The records have to be filled before Run, as the checks index straight into them.
    /// </summary>
    private DataCheck()
    {
        GameData.Fill(_definitions);
        GameData.Fill(_levels);
        GameData.Fill(_quests);
        GameData.Fill(_achievements);
        GameData.Fill(_shop);
        GameData.ApplyNewPlayer(_newPlayer);
        GameData.ApplyProloguePreset(_preset);
    }

    public static IEnumerable<string> Problems()
    {
        try
        {
            // Run returns a finished list, so a DataException is raised inside this try. The
            // error's message then replaces any problems found so far.
            return new DataCheck().Run();
        }
        catch (DataException error)
        {
            return [error.Message];
        }
    }

    private List<string> Run()
    {
        CheckCampaign();
        CheckDifficulties();
        CheckHunting();
        CheckEnemies();
        CheckItems();
        CheckEquipment();
        CheckSpells();
        CheckHeroes();
        CheckMenus();
        CheckRedeemCodes();
        CheckNewPlayer();
        CheckTutorialRoad();
        CheckPrologue();
        CheckPictures();
        return _problems;
    }

    /// <summary>
    /// The message is built even when the rule holds, so whatever it mentions must be readable in
    /// both cases.
    /// </summary>
    private void Expect(bool holds, string problem)
    {
        if (!holds)
            _problems.Add(problem);
    }

    /// <summary>
    /// Ids and counts are paired by position: ids [3, 7] with counts [5, 0] give five of enemy 3
    /// and nothing else. Zip stops at the shorter list.
    /// </summary>
    private IEnumerable<(EnemyDefinition Enemy, int Count)> Spawns(GameLevelData level, GameLevelData.Wave wave) =>
        level.kindOfEnemiesID.Zip(wave.kindOfEnemies, (id, count) => (_enemies[id], count)).Where(spawn => spawn.count > 0);

    private IEnumerable<(EnemyDefinition Enemy, int Count)> Spawns(GameLevelData level) => level.wave.SelectMany(wave => Spawns(level, wave));

    private void CheckPictures()
    {
        var sprites = _definitions.allItems.Select(item => item.sprite)
            .Concat(_definitions.allEquips.SelectMany(equip => new[] { equip.sprite, equip.inGameSprite }))
            .Concat(_definitions.allSkills.SelectMany(spell => new[] { spell.sprite, spell.skillSlotSprite }))
            .Concat(_definitions.HeroAbilities().SelectMany(hero => hero.listHeroAbility).Select(ability => ability.sprite))
            .Concat(_definitions.allAwakenings.SelectMany(tier => tier.allAwakenings).Select(choice => choice.sprite));
        var creatures = _enemies.Concat(GameData.Summons(_levels.days[0])).Select(enemy => enemy.picture);
        // OfType drops null sprites, so a record without one passes. Distinct reports a shared
        // picture once.
        foreach (string name in sprites.OfType<Sprite>().Select(sprite => sprite.Name).Concat(creatures).Distinct())
            Expect(Art.Exists(name), $"picture {name} is not drawn");
    }
}
