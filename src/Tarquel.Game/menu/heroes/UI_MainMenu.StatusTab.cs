/*
 * Writes the shown hero's figures into the labels of the status tab. ShowHeroStatistics combines
 * the record, the worn equipment and the bought upgrades, and leaves attack and multi-attack to
 * their own methods. All text goes through WriteFigure, with HeroStat as the index; the experience
 * figures and the level are written by the experience bar's code.
 */
namespace Tarquel.Game;

/// <summary>The entries of <see cref="UI_MainMenu.UI_txtHeroStatusOnUpgrade"/>.</summary>
public static class HeroStat
{
    public const int Experience = 0;
    public const int ExperienceNeeded = 1;
    public const int Level = 2;
    public const int Hp = 3;
    public const int Mp = 4;
    public const int Attack = 5;
    public const int MaxAttack = 6;
    public const int Defence = 7;
    public const int AttackSpeed = 8;
    public const int MultiAttack = 9;
    public const int MultiAttackChance = 10;
    public const int HpRegen = 11;
    public const int MpRegen = 12;
    /// <summary>
    /// Sizes the label array, so it must stay one above the highest index.
    /// </summary>
    public const int Count = 13;
}

public sealed partial class UI_MainMenu
{
    public readonly Label[] UI_txtHeroStatusOnUpgrade = new Label[HeroStat.Count];

    private void ShowHeroStatistics(int hero)
    {
        var (record, gear, tower) = (playerPref_Player, GearOf(hero), CalculateHeroStatus(hero));
        WriteFigure(HeroStat.Hp, tower.heroHp);
        WriteFigure(HeroStat.Mp, tower.heroMp);
        WriteFigure(HeroStat.Defence, tower.heroDef);
        WriteFigure(HeroStat.HpRegen, tower.heroHpRegen);
        WriteFigure(HeroStat.MpRegen, tower.heroMpRegen);

        // One colour serves both attack figures and depends on the attack of the worn pieces
        // alone.
        var attackColor = GearColor(hero, piece => piece.attack != 0);
        WriteFigure(HeroStat.Attack, $"{TotalAttack(hero, record.heroBaseAtk[hero], gear.Attack)}", attackColor);
        WriteFigure(HeroStat.MaxAttack, $"{TotalAttack(hero, record.heroMaxAtk[hero], gear.MaxAttack)}", attackColor);

        // Upgrade levels start at 1, so only those above it count: level 3 adds 2 × 0.05 = 0.1.
        float speed = gear.Aspd + (record.heroAtkSpeed[hero] + aspdToAdd * (record.heroAspdUpgradedStatusLevel[hero] - 1));
        WriteFigure(HeroStat.AttackSpeed, Figures.Format(speed), GearColor(hero, piece => piece.aspd != 0));
        ShowMultiAttack(hero, gear);
    }

    /// <summary>The fraction is dropped last, as in battle, so that the page shows what the hero fights with.</summary>
    private int TotalAttack(int hero, float own, int fromGear)
    {
        // The percentage applies to the whole sum, equipment included. With 100 of its own,
        // upgrade level 3 and 20 from equipment, the attack is 100 + 16 + 20 = 136; a bonus of 10
        // percent makes 149.6, shown as 149.
        float attack = own + atkToAdd * (playerPref_Player.heroAtkUpgradedStatusLevel[hero] - 1) + fromGear;
        return (int)(attack + attack * playerPref_Player.AdditionalAtk(hero) / 100);
    }

    private void ShowMultiAttack(int hero, EquipmentBonus gear)
    {
        var record = playerPref_Player;
        int upgrades = multiAtkToAdd * (record.heroMultiAttackChanceUpgradedStatusLevel[hero] - 1);
        // Whole groups of points become attacks and only the rest remains as chance. If an attack
        // took 10 points, 23 points would carry 2 attacks and leave 3, shown as 30 %.
        var (carry, chance) = Math.DivRem(
            record.heroMultiAttackChance[hero] + upgrades + gear.MultiAttackChance, PlayerPref_Player.pointsPerMultiAttack);
        int attacks = record.heroMultiAttack[hero] + gear.MultiAttack + carry;

        // A hero at the maximum by itself shows its own numbers, without equipment or upgrades.
        // This must be tested first, because such a hero could also meet the next condition.
        if (record.heroMultiAttack[hero] == PlayerPref_Player.maxMultiAttack)
        {
            string ofMax = Strings.Menu(MenuText.OfMax);
            Write(record.heroMultiAttack[hero] + ofMax, record.heroMultiAttackChance[hero] + ofMax, Types.green);
        }
        else if (attacks >= PlayerPref_Player.maxMultiAttack)
        {
            // Here equipment or points make up the difference, so fixed texts stand in for the
            // computed sum, which may exceed the maximum.
            Write(Strings.Menu(MenuText.FiveOfMax), Strings.Menu(MenuText.ZeroOfMax), Types.green);
        }
        else
        {
            Write($"{attacks}", $"{MultiAttackPoints.Percent(chance)} %", GearColor(hero, piece => piece.multiAttackChance != 0));
        }

        void Write(string attacksText, string chanceText, Color color)
        {
            WriteFigure(HeroStat.MultiAttack, attacksText, color);
            WriteFigure(HeroStat.MultiAttackChance, chanceText, color);
        }
    }

    /// <summary>Yellow marks a figure that a worn piece raises.</summary>
    private Color GearColor(int hero, Func<Equip, bool> raisesIt) =>
        GearOf(hero).Pieces.OfType<Equip>().Any(raisesIt) ? Color.Yellow : Color.White;

    /// <summary>
    /// For figures that stay white whether or not equipment raises them.
    /// </summary>
    private void WriteFigure(int figure, float value) => WriteFigure(figure, Figures.Format(value), Color.White);

    private void WriteFigure(int figure, string text, Color color) =>
        (UI_txtHeroStatusOnUpgrade[figure].Text, UI_txtHeroStatusOnUpgrade[figure].Color) = (text, color);

    private void MarkRaisedFigures(params IEnumerable<int> figures)
    {
        // Relies on the first child of each label's object being the effect to replay.
        foreach (int figure in figures)
            UI_txtHeroStatusOnUpgrade[figure].Object.Child(0).Replay();
    }
}
