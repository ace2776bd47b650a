namespace Tarquel.Game;

/// <summary>
/// The game's numbers, read from content/data on first use. What the methods return or fill in is new on every call and
/// belongs to the caller, so a translation or a battle can never change the data itself.
/// </summary>
public static partial class GameData
{
    private static DataSet? _loaded;

    /// <summary>Reads and validates the shipped files.</summary>
    /// <exception cref="DataException">A file cannot be used.</exception>
    public static void Load() => Load(file => Content.ReadText($"data/{file}"));

    /// <summary>Takes the files from elsewhere, by name. Data that is refused leaves the present data in place.</summary>
    /// <exception cref="DataException">A file cannot be used.</exception>
    public static void Load(Func<string, string> readFile) => Load(readFile, rehearses: false);

    /// <summary>
    /// Reads and validates the shipped files, and meanwhile builds from them once, on a spare thread, what the first frame builds:
    /// the battles' levels and the definitions. The first frame then runs on code that is ready, not on code met for the first time.
    /// </summary>
    /// <exception cref="DataException">A file cannot be used.</exception>
    public static void LoadAndRehearse() => Load(file => Content.ReadText($"data/{file}"), rehearses: true);

    private static void Load(Func<string, string> readFile, bool rehearses)
    {
        var data = new DataSet(readFile);
        if (rehearses)
            Task.Run(() => Rehearse(data));
        new DataValidator(data).Validate();
        _loaded = data;
    }

    /// <summary>What it builds is thrown away.</summary>
    private static void Rehearse(DataSet data)
    {
        try
        {
            var levels = new LevelBuilder(data);
            foreach (var tier in Enum.GetValues<EnemyTier>())
                _ = levels.Days(tier);
            _ = (levels.CaveLevels(), levels.BountyLevels(), levels.Expeditions());
            var goods = new GoodsBuilder(data);
            _ = (goods.Items(), goods.Equips(), goods.GradeTables());
            var magic = new MagicBuilder(data);
            _ = (magic.Spells(), magic.Awakenings(data.Heroes.Awakenings), magic.Awakenings(data.Heroes.RavizeAwakenings));
            for (int hero = 0; hero < data.Heroes.Abilities.Length; hero++)
                _ = magic.Abilities(hero);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Data that cannot be built from is refused by the validation beside it.
        }
    }

    private static DataSet Data
    {
        get
        {
            if (_loaded is null)
                Load();
            return _loaded!;
        }
    }

    public static HeroRules Heroes => Data.Heroes.Rules;

    public static void Fill(DefinitionsList holder)
    {
        var goods = new GoodsBuilder(Data);
        holder.allItems = goods.Items();
        holder.allEquips = goods.Equips();
        holder.allUpgradeEQSlots = goods.GradeTables();

        var magic = new MagicBuilder(Data);
        holder.allSkills = magic.Spells();
        holder.allAwakenings = magic.Awakenings(Data.Heroes.Awakenings);
        holder.allRavizeAwakenings = magic.Awakenings(Data.Heroes.RavizeAwakenings);
        for (int hero = 0; hero < Data.Heroes.Abilities.Length; hero++)
            Replace(holder.AbilitiesOf(hero), magic.Abilities(hero));
    }

    /// <summary>How many equipment pieces, items and slot grades there are, counting the empty one as 0.</summary>
    public static (int Equipment, int Items, int Grades) Counts()
    {
        var goods = new GoodsBuilder(Data);
        return (goods.EquipCount, goods.ItemCount, Data.Equipment.Grades.Length + 1);
    }

    /// <summary>The presses of fire, water, wind and earth that compose a spell.</summary>
    public static IReadOnlyList<int> SpellPresses(int spell) => Data.Spells.Spells[spell].Presses;

    public static int SpellHits(int spell) => Data.Spells.Spells[spell].Hits;

    /// <summary>What each hit of a spell does besides its damage.</summary>
    public static PlayerSkills.SkillEffects SpellStatus(int spell) => Data.Spells.Spells[spell].Status;

    internal static SpellRow Spell(int spell) => Data.Spells.Spells[spell];

    public static void ApplyNewPlayer(PlayerPref_Player record)
    {
        Data.NewPlayer.ApplyTo(record);
        record.shopLimitTime = CatalogueLimits();
        record.currentBossBountyID = Data.Hunting.Bounties[record.currentBossBountyIndex].Enemy;
    }

    /// <summary>Makes a record the veteran wizards of the prologue battle.</summary>
    public static void ApplyProloguePreset(PlayerPref_Player record)
    {
        ApplyNewPlayer(record);
        Data.ProloguePreset.ApplyTo(record);
    }

    private static void Replace<T>(List<T> list, IEnumerable<T> entries)
    {
        list.Clear();
        list.AddRange(entries);
    }
}
