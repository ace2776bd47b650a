using Tarquel.Game;

namespace Tarquel.Tools;

/// <summary>A walk through one feature by real clicks, with a picture of each screen. Every tour in this assembly is found and run.</summary>
public interface ITour
{
    void Run(Gallery gallery);
}

/// <summary>Takes the pictures of the tours, and notes text that does not fit or cannot be drawn.</summary>
/// <param name="folder">Where the pictures go; null to inspect the screens without drawing them.</param>
/// <param name="language">The language that the tours play in.</param>
public sealed class Gallery(string? folder, int language)
{
    private string _tour = "";

    public int Language => language;

    public int Shots { get; private set; }

    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>Runs the tours whose names start with the text.</summary>
    public void RunTours(string only = "")
    {
        var tours = typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)));
        var chosen = tours.Where(t => t.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        foreach (var type in chosen.OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            _tour = type.Name.Replace("Tour", "").ToLowerInvariant();
            try
            {
                ((ITour)Activator.CreateInstance(type)!).Run(this);
            }
            catch (Exception e)
            {
                Problems.Add($"{_tour}: {(e is DriverException ? e.Message : e)}");
            }
        }
    }

    /// <inheritdoc cref="GameSession.AtMenu"/>
    public GameSession AtMenu(Action<PlayerPref_Player>? prepare = null) => GameSession.AtMenu(prepare, language);

    /// <summary>Lets the screen settle, then takes its picture.</summary>
    public void Shot(GameSession game, string name, float settle = 0.4f)
    {
        game.Wait(settle);
        Shots++;
        if (folder != null)
            game.Screenshot(Path.Combine(folder, $"{_tour}-{name}.png"));

        foreach (var label in game.Labels)
        {
            if (label.Overflows)
                Problems.Add($"{_tour}: \"{label.PlainText}\" does not fit its box {label.Object.Size} in {label.Object.Path}");
            if (label.LacksGlyphs)
                Problems.Add($"{_tour}: no font can draw \"{label.PlainText}\"");
        }

        Problems.UnionWith(LangManager.Untranslated.Select(english => $"no translation: {english}"));
    }
}
