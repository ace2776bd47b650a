/*
 * Builds a scene with one well-wired panel and one forgotten panel, and checks which references
 * and buttons the wiring check names. It then unsets the good panel's reference to see the result
 * change.
 */
using Tarquel.Tools;

namespace Tarquel.Tests;

public class WiringCheckTests : EngineTest
{
    [Fact]
    public void References_that_no_layout_set_and_buttons_that_nothing_hears_are_named()
    {
        var wired = new Panel();
        var bound = new Button();
        // An empty handler is enough for the button to count as heard.
        bound.Clicked += () => { };
        // Both panels share this template, yet its button must be named once, by a path that
        // starts at the template's own root.
        var row = new Template(() => new SceneObject("row").With(new SceneObject("tick").With(new Button())));
        var close = new SceneObject("close").With(bound);
        wired.Close = close;
        wired.Rows = [row];
        Load(() =>
        [
            new SceneObject("wired").With(wired).With(close),
            new SceneObject("forgotten").With(new Panel { Rows = [row, null!] }).With(new SceneObject("close").With(new Button())),
        ]);

        Assert.Equal(
            ["unbound button: forgotten/close", "unbound button: row/tick", "unset entry in: Panel.Rows"],
            WiringCheck.OfCurrentScene());

        // "forgotten" leaves its Close unset, but a class may serve two screens: only when no copy sets it is it named.
        wired.Close = null!;
        Assert.Contains("unset reference: Panel.Close", WiringCheck.OfCurrentScene());
        Assert.DoesNotContain(WiringCheck.OfCurrentScene(), problem => problem.Contains("Panel.Note"));
    }

    private sealed class Panel : Behaviour
    {
        public SceneObject Close = null!;

        /// <summary>
        /// May stay null because it is declared nullable; Close starts as null too, but is reported
        /// when no panel sets it.
        /// </summary>
        public SceneObject? Note = null;

        public List<Template> Rows = [];
    }
}
