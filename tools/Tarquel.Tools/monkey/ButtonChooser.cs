using System.Runtime.CompilerServices;

namespace Tarquel.Tools;

/// <summary>
/// Picks buttons so that play goes deep: the less a button has been pressed the likelier it is, a way out is unlikely while a
/// panel has anything else to offer, and every outing has a few favourites that it returns to again and again.
/// </summary>
internal sealed class ButtonChooser(Rng random, Coverage coverage)
{
    private const float FavouriteAppeal = 12, FavouriteShare = 0.12f;

    /// <summary>By a word in the button's name: ways out and mere tooltips, then the narrow doors to much else.</summary>
    private static readonly (float Appeal, string[] Words)[] Leanings =
    [
        (0.002f, ["ExitGame"]),
        (0.03f, ["RewardIcon", "MainMenu", "Retry"]),
        (0.12f, ["Close", "Back", "Cancel", "Skip", "Quit", "Pause"]),
        (8, ["Campaign", "DefendGo", "NextLevel", "Wizards", "Inventory", "Equip"]),
    ];

    private readonly Dictionary<string, Habit> _habits = [];
    private readonly ConditionalWeakTable<Button, Habit> _habitOf = [];
    private readonly List<(Button Button, float Turn)> _candidates = [];

    /// <summary>A button that a press would reach now, and where to press. Null when there is none.</summary>
    public (string Name, Vector2 Point)? Choose()
    {
        _candidates.Clear();
        foreach (var root in Runtime.Current.Graph.Roots)
            Gather(root);

        // Testing only until one is in reach is far cheaper than finding all that are, and gives the same odds.
        foreach (var (button, _) in _candidates.OrderBy(candidate => candidate.Turn))
        {
            if (Driver.Reach(button.Object) is not { } point)
                continue;
            var habit = HabitOf(button);
            habit.Presses++;
            coverage.Press(habit.Name);
            return (habit.Name, point);
        }

        return null;
    }

    private static string NameOf(SceneObject item)
    {
        if (item.Parent is not { } parent)
            return item.Name;
        int namesakesBefore = parent.Children.Take(item.SiblingIndex).Count(sibling => sibling.Name == item.Name);
        return $"{NameOf(parent)}/{item.Name}{(namesakesBefore > 0 ? $"#{namesakesBefore}" : "")}";
    }

    private void Gather(SceneObject item)
    {
        if (!item.ActiveSelf || !item.IsInterface)
            return;
        if (item.Find<Button>() is { IsRunning: true, Interactable: true } button)
        {
            var habit = HabitOf(button);
            _candidates.Add((button, -MathF.Log(random.Range(1e-6f, 1f)) * (1 + habit.Presses) / habit.Appeal));
        }

        for (int i = 0; i < item.ChildCount; i++)
            Gather(item.Child(i));
    }

    private Habit HabitOf(Button button)
    {
        if (_habitOf.TryGetValue(button, out var habit))
            return habit;

        string name = NameOf(button.Object);
        if (!_habits.TryGetValue(name, out habit))
        {
            _habits[name] = habit = new Habit(name, AppealOf(button.Object.Name));
            coverage.See(name);
        }

        _habitOf.Add(button, habit);
        return habit;
    }

    private float AppealOf(string name)
    {
        foreach (var (appeal, words) in Leanings)
        {
            if (Array.Exists(words, name.Contains))
                return appeal;
        }

        return random.Range(0f, 1f) < FavouriteShare ? FavouriteAppeal : 1;
    }

    private sealed record Habit(string Name, float Appeal)
    {
        public int Presses { get; set; }
    }
}
