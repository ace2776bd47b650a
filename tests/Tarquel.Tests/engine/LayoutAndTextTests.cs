/*
 * Checks the sizes and places that layout gives to objects on a canvas, how labels wrap and
 * shrink, and how markup is stripped. A test builds a small tree, loads it as the scene and reads
 * the results, since a load also lays out. Changes to the tree made afterwards are read once
 * another frame has run. Positions are measured from the parent's centre with y upwards.
 */
namespace Tarquel.Tests;

public class LayoutAndTextTests : EngineTest
{
    [Fact]
    public void Anchors_follow_the_parent_also_when_changed_later()
    {
        var bar = new SceneObject().Sized(0, 100).FillX(10, 30).Top(20);
        Load(() => [Canvas.Create("canvas").With(bar)]);
        // On a 720 by 1280 screen the width is 720 - 10 - 30 = 680, the centre shifts by (10 - 30)
        // / 2 = -10, and y is 640 - 20 - 50 = 570.
        Assert.Equal((new Vector2(680, 100), new Vector3(-10, 570, 0)), (bar.Size, bar.LocalPosition));

        bar.Bottom();
        Frames(1);
        Assert.Equal(-590, bar.LocalPosition.Y);
    }

    [Fact]
    public void Asking_for_layout_before_the_canvas_is_enabled_does_not_lose_it()
    {
        var panel = new SceneObject().Fill();
        // The probe stands before the canvas, so its create callback asks for layout while the
        // canvas is not yet enabled. That early request must not mark the work as done.
        Load(() => [Probed("early", "", On("create", _ => Canvas.UpdateLayout())), Canvas.Create("canvas").With(panel)]);
        Assert.Equal(Screen.Size, panel.Size);
    }

    [Fact]
    public void Later_siblings_their_children_and_canvases_of_higher_order_lie_in_front()
    {
        SceneObject back = new(), inBack = new(), front = new(), over = new();
        // The canvas with order 1 is listed first, so that its order and not its place must put it
        // in front.
        Load(() => [Canvas.Create("over", order: 1).With(over), Canvas.Create("under").With(back.With(inBack), front)]);
        Assert.True(front.LiesInFrontOf(inBack) && inBack.LiesInFrontOf(back) && over.LiesInFrontOf(front));
        Assert.False(back.LiesInFrontOf(front) || inBack.LiesInFrontOf(front) || front.LiesInFrontOf(over) || front.LiesInFrontOf(front));
    }

    [Fact]
    public void A_grid_closes_ranks_over_hidden_children()
    {
        var grid = new SceneObject()
            .With(new LayoutGroup { PerLine = 2, Spacing = new Vector2(10), KeepsColumns = true, FitsWidth = true, FitsHeight = true })
            .With(Enumerable.Range(0, 5).Select(_ => new SceneObject().Sized(100, 50)));
        Load(() => [Canvas.Create("canvas").With(grid)]);
        // Three rows of 50 with two gaps of 10 make 170. The fifth child stands alone at the left:
        // x = -105 + 50 = -55, y = 85 - 120 - 25 = -60.
        Assert.Equal((new Vector2(210, 170), new Vector3(-55, -60, 0)), (grid.Size, grid.Child(4).LocalPosition));

        grid.Child(0).SetActive(false);
        Frames(1);
        // Four children are left in two rows, 110 high. The last one moves up to the right column:
        // x = 55, y = 55 - 60 - 25 = -30.
        Assert.Equal((new Vector2(210, 110), new Vector3(55, -30, 0)), (grid.Size, grid.Child(4).LocalPosition));
    }

    /// <summary>
    /// At size 20 a width of 101 holds five ideographs. In the last case a plain break after five
    /// would start the second line with the full stop, so the fifth character goes down with it: 4,
    /// 5 and 1 make three lines.
    /// </summary>
    [Theory]
    [InlineData("tower", 1)]
    [InlineData("<color=green>tower</color>", 1)]
    [InlineData("tower tower tower", 3)]
    [InlineData("a\n\nb", 3)]
    [InlineData("守护高塔的法师们出发了", 3)]
    [InlineData("守护高塔的。守护高塔", 3)]
    public void Text_wraps_at_spaces_and_between_ideographs_but_never_before_a_full_stop(string text, int lines)
    {
        // Without a font for Chinese the ideograph cases pass unchecked.
        if (!FontAsset.HasChinese && text.Any(c => c > 0xff))
            return;
        var label = Shown(new Label { Text = text, FontSize = 20, FitsHeight = true }, 101, 0);
        // A line at size 20 is 25 high, and the label grows from height 0 to hold its lines.
        Assert.Equal((lines * 25f, 20f, false), (label.Object.Size.Y, label.ShownFontSize, label.LacksGlyphs));
    }

    [Fact]
    public void Text_shrinks_to_fit_down_to_its_floor()
    {
        var label = Shown(new Label { Text = "Tanglewood", FontSize = 30, MinFontSize = 18 }, 150, 40);
        Assert.InRange(label.ShownFontSize, 19, 29);
        Assert.False(label.Overflows);

        label.Text = "Tanglewood and all the lands that lie beyond it";
        // The longer text does not fit even at 18, so the size stops there and the overflow is
        // reported. Both values are right without another frame.
        Assert.Equal((18, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_panel_that_was_never_shown_keeps_what_is_written_to_it_and_lays_it_out_when_shown()
    {
        var label = new Label { Text = "tower", FontSize = 20, FitsHeight = true };
        var panel = new SceneObject().With(new SceneObject().Sized(101, 0).With(label));
        // Hidden before the load, so the label has not been laid out when its text changes. Three
        // lines of 25 must then give 75.
        panel.SetActive(false);
        Load(() => [Canvas.Create("canvas").With(panel)]);

        label.Text = "tower tower tower";
        Frames(1);
        panel.SetActive(true);
        Frames(1);

        Assert.Equal(("tower tower tower", 75f), (label.Text, label.Object.Size.Y));
    }

    [Theory]
    [InlineData("<color=green>+5</color> <color=#00FF00>gold", "+5 gold")]
    [InlineData("<sprite=0>20", "20")]
    [InlineData("1 < 2 <color=red>!</color> <odd>", "1 < 2 ! <odd>")]
    public void Markup_reads_its_own_tags_only_and_none_in_escaped_text(string text, string plain)
    {
        // A lone "<" and an unknown tag stay as text, and a tag need not be closed.
        Assert.Equal(plain, Markup.Strip(text));
        Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
    }

    private Label Shown(Label label, float width, float height)
    {
        Load(() => [Canvas.Create("canvas").With(new SceneObject().Sized(width, height).With(label))]);
        return label;
    }
}
