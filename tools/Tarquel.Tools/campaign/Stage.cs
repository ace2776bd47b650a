/*
 * Names one battle by value, so two stages with equal number, difficulty and cave flag count as
 * the same when battles are compared.
 */
using Tarquel.Game;
using Difficulty = Tarquel.Game.GameLevel.difficultly;

namespace Tarquel.Tools;

/// <summary>A day of the campaign, or a level of the cave.</summary>
public readonly record struct Stage(int Number, Difficulty Difficulty = Difficulty.Normal, bool IsCave = false)
{
    public static Stage Cave(int level) => new(level, IsCave: true);

    /// <summary>
    /// Only Hard has its own last day.
    /// </summary>
    public static Stage LastOf(Difficulty difficulty) =>
        new(difficulty == Difficulty.Hard ? GameLevel.LastDayOfHard : Chapters.LastDay, difficulty);

    public override string ToString() => IsCave ? $"Cave {Number}" : $"{Difficulty} {Number}";
}
