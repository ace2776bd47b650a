/*
 * Maps an index to the save field that holds its data, so that callers can loop over heroes,
 * difficulties, tasks or slots. Every accessor here but OwnsHero goes through one of the two Pick
 * overloads, which choose among references to the fields without copying and throw on an index out
 * of range. Accessors that return by ref let the caller replace the field itself; those that
 * return an array by value still hand out the save's own array, so writes to its elements reach
 * the save.
 */
namespace Tarquel.Game;

// The save keeps one field per hero, slot or difficulty. These accessors turn each such family back into something indexed.
public partial class PlayerPref_Player
{
    public const int numberOfDifficulties = 4;
    public const int numberOfTasks = 4;
    public const int numberOfEquipSlots = 4;
    public const int emptySpellSlot = 35;
    public const int freeHuntingSlot = 100;

    /// <summary>
    /// The unlock flags are shifted by one: hero 1 reads index 0 and hero 5 index 4. Rozur counts
    /// as owned without a look at them.
    /// </summary>
    public bool OwnsHero(int hero) => hero == HeroId.Rozur || isHeroUnlocked[hero - 1];

    public ref List<bool> Abilities(int hero) =>
        ref Pick(hero, ref hero0Ability, ref hero1Ability, ref hero2Ability, ref hero3Ability, ref hero4Ability, ref hero5Ability);

    public ref List<int> AbilityLevels(int hero) => ref Pick(
        hero, ref hero0AbilityLevel, ref hero1AbilityLevel, ref hero2AbilityLevel,
        ref hero3AbilityLevel, ref hero4AbilityLevel, ref hero5AbilityLevel);

    public ref List<int> AbilityAdditionalMaxLevels(int hero) => ref Pick(
        hero, ref hero0AbilityAdditionalMaxLevel, ref hero1AbilityAdditionalMaxLevel, ref hero2AbilityAdditionalMaxLevel,
        ref hero3AbilityAdditionalMaxLevel, ref hero4AbilityAdditionalMaxLevel, ref hero5AbilityAdditionalMaxLevel);

    public ref List<bool> Awakenings(int hero) => ref Pick(
        hero, ref hero0Awakening, ref hero1Awakening, ref hero2Awakening, ref hero3Awakening, ref hero4Awakening, ref hero5Awakening);

    public ref List<bool> AwakeningAbilities(int hero) => ref Pick(
        hero, ref hero0AwakeningAbility, ref hero1AwakeningAbility, ref hero2AwakeningAbility,
        ref hero3AwakeningAbility, ref hero4AwakeningAbility, ref hero5AwakeningAbility);

    /// <summary>
    /// An int is copied when returned by value, so only the ref lets an assignment or += reach the
    /// save.
    /// </summary>
    public ref int AdditionalAtk(int hero) => ref Pick(
        hero, ref hero0AdditionalAtk, ref hero1AdditionalAtk, ref hero2AdditionalAtk,
        ref hero3AdditionalAtk, ref hero4AdditionalAtk, ref hero5AdditionalAtk);

    /// <summary>By hero, the piece worn in the slot of this equipment type (0 to 3).</summary>
    public int[] EquipSlot(int equipType) =>
        Pick(equipType, ref heroEquipSlot1, ref heroEquipSlot2, ref heroEquipSlot3, ref heroEquipSlot4);

    /// <summary>By hero, the grade at an upgrade position: see <see cref="EquipType.Crossed"/>.</summary>
    public int[] SlotGrades(int position) =>
        Pick(position, ref heroSlotUpgrades1, ref heroSlotUpgrades2, ref heroSlotUpgrades3, ref heroSlotUpgrades4);

    /// <summary>The highest day open on a difficulty (0 Normal to 3 Hell).</summary>
    public ref int UnlockedDay(int difficulty) => ref Pick(difficulty, ref day, ref normalDay, ref hardDay, ref veryHardDay);

    public ref int[] StoredDays(int difficulty) =>
        ref Pick(difficulty, ref normalStoredDays, ref hardStoredDays, ref abyssStoredDays, ref hellStoredDays);

    /// <summary>By day index, whether the task's star was earned.</summary>
    public ref bool[] TaskStars(int difficulty, int task) => ref Pick(
        difficulty,
        ref Pick(task, ref normalTask0Stars, ref normalTask1Stars, ref normalTask2Stars, ref normalTask3Stars),
        ref Pick(task, ref hardTask0Stars, ref hardTask1Stars, ref hardTask2Stars, ref hardTask3Stars),
        ref Pick(task, ref abyssTask0Stars, ref abyssTask1Stars, ref abyssTask2Stars, ref abyssTask3Stars),
        ref Pick(task, ref hellTask0Stars, ref hellTask1Stars, ref hellTask2Stars, ref hellTask3Stars));

    /// <summary>
    /// The field names here run one step behind those of StoredDays: difficulty 0 is Easy here and
    /// normal there, 3 is VeryHard here and hell there.
    /// </summary>
    public bool[] FourStarsClaimed(int difficulty) => Pick(
        difficulty, ref is4StarsRewardClaimedEasy, ref is4StarsRewardClaimedNormal,
        ref is4StarsRewardClaimedHard, ref is4StarsRewardClaimedVeryHard);

    public float[] HuntingTimes(int difficulty) =>
        Pick(difficulty, ref normalHuntingTime, ref hardHuntingTime, ref abyssHuntingTime, ref hellHuntingTime);

    public float[] HuntingTimesForReset(int difficulty) => Pick(
        difficulty, ref normalHuntingTimeForReset, ref hardHuntingTimeForReset, ref abyssHuntingTimeForReset, ref hellHuntingTimeForReset);

    public int[] HuntingHeroes(int difficulty) =>
        Pick(difficulty, ref normalHuntingHero, ref hardHuntingHero, ref abyssHuntingHero, ref hellHuntingHero);

    private static ref T Pick<T>(int index, ref T a, ref T b, ref T c, ref T d)
    {
        // The cast to uint checks both ends at once: -1 becomes 4294967295 and fails the same test
        // as 4. Without the check, the last branch would hand out d for any bad index.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, 3u, nameof(index));
        return ref index == 0 ? ref a : ref index == 1 ? ref b : ref index == 2 ? ref c : ref d;
    }

    /// <summary>
    /// Takes 4 and 5 itself and leaves the rest to the four-way overload, so 3 gives d, while 6 or
    /// -1 throws there.
    /// </summary>
    private static ref T Pick<T>(int index, ref T a, ref T b, ref T c, ref T d, ref T e, ref T f) =>
        ref index == 4 ? ref e : ref index == 5 ? ref f : ref Pick(index, ref a, ref b, ref c, ref d);
}
