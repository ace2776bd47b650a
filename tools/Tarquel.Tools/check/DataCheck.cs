using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>
/// Holds the game data to what the rules, the screens and the tutorials rely on. It looks at the finished records,
/// as the game sees them; what would plainly crash has already been refused by the loader.
/// </summary>
public sealed partial class DataCheck
{
    private readonly List<string> problems = [];
    private readonly DefinitionsList definitions = new();
    private readonly GameLevel levels = new();
    private readonly Quest quests = new();
    private readonly Achievement achievements = new();
    private readonly Shop shop = new();
    private readonly PlayerPref_Player newPlayer = new();
    private readonly PlayerPref_Player preset = new();
    private readonly List<EnemyDefinition> enemies = GameData.Enemies();

    private DataCheck()
    {
        GameData.Fill(definitions);
        GameData.Fill(levels);
        GameData.Fill(quests);
        GameData.Fill(achievements);
        GameData.Fill(shop);
        GameData.ApplyNewPlayer(newPlayer);
        GameData.ApplyProloguePreset(preset);
    }

    public static IEnumerable<string> Problems()
    {
        try
        {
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
        CheckHunting();
        CheckEnemies();
        CheckItems();
        CheckEquipment();
        CheckSpells();
        CheckHeroes();
        CheckMenus();
        CheckNewPlayer();
        CheckTutorialRoad();
        CheckPrologue();
        CheckPictures();
        return problems;
    }

    private void Expect(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }

    private IEnumerable<(EnemyDefinition Enemy, int Count)> Spawns(GameLevelData level, GameLevelData.Wave wave) =>
        level.kindOfEnemiesID.Zip(wave.kindOfEnemies, (id, count) => (enemies[id], count)).Where(spawn => spawn.count > 0);

    private IEnumerable<(EnemyDefinition Enemy, int Count)> Spawns(GameLevelData level) => level.wave.SelectMany(wave => Spawns(level, wave));

    private void CheckPictures()
    {
        var sprites = definitions.allItems.Select(item => item.sprite)
            .Concat(definitions.allEquips.SelectMany(equip => new[] { equip.sprite, equip.inGameSprite }))
            .Concat(definitions.allSkills.SelectMany(spell => new[] { spell.sprite, spell.skillSlotSprite }))
            .Concat(definitions.HeroAbilities().SelectMany(hero => hero.listHeroAbility).Select(ability => ability.sprite))
            .Concat(definitions.allAwakenings.SelectMany(tier => tier.allAwakenings).Select(choice => choice.sprite));
        var creatures = enemies.Concat(GameData.Summons(levels.days[0])).Select(enemy => enemy.picture);
        foreach (string name in sprites.OfType<Sprite>().Select(sprite => sprite.Name).Concat(creatures).Distinct())
            Expect(Art.Exists(name), $"picture {name} is not drawn");
    }
}
