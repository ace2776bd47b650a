namespace Tarquel.Tools;

/// <summary>How much of the game the monkeys got to. A button counts as seen once it is switched on, even behind a panel.</summary>
public sealed class Coverage
{
    private readonly Dictionary<string, int> _presses = [];
    private readonly SortedDictionary<string, int> _events = new(StringComparer.Ordinal);

    public IEnumerable<string> PressesByButton => _presses.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Value}\t{p.Key}");

    public void See(string button) => _presses.TryAdd(button, 0);

    public void Press(string button) => _presses[button]++;

    public void Count(string happening) => _events[happening] = _events.GetValueOrDefault(happening) + 1;

    public override string ToString() =>
        $"{string.Join(", ", _events.Select(e => $"{e.Key} {e.Value}"))}\n"
        + $"pressed {_presses.Values.Count(n => n > 0)} of the {_presses.Count} buttons seen";
}
