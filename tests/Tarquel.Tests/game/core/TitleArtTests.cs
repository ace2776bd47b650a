using Tarquel.Game;
using Tarquel.Tools;

namespace Tarquel.Tests;

public class TitleArtTests
{
    [Fact]
    public async Task A_start_draws_the_title_pictures_once_at_the_density_of_the_window_before_the_first_frame()
    {
        const float windowDensity = 1.5f;
        string[] title = [.. TitleScreen.Pictures().Select(picture => picture.Name)];
        var drawn = new List<(string Picture, float Scale)>();
        void Note(Sprite picture, float scale)
        {
            lock (drawn)
            {
                if (title.Contains(picture.Name))
                    drawn.Add((picture.Name, scale));
            }
        }

        int beforeTheWindow, beforeTheFirstFrame;
        Art.Rasterised += Note;
        try
        {
            // As the window does: the data and the pictures start before it opens, and it gives its density once it has.
            var density = new TaskCompletionSource<float>();
            var preload = TarquelGame.Preload(density.Task);
            await preload.Data;
            await Task.WhenAny(preload.TitleArt, Task.Delay(TimeSpan.FromSeconds(1)));
            beforeTheWindow = drawn.Count;
            Art.Density = windowDensity;
            density.SetResult(windowDensity);
            await preload.TitleArt;
            beforeTheFirstFrame = drawn.Count;
            using var game = GameSession.WarmingArt();
            game.Start();
        }
        finally
        {
            Art.Rasterised -= Note;
            Art.Density = 1;
        }

        // The title, the logo and the icon are all sharp at 1.5.
        Assert.Equal((0, drawn.Count), (beforeTheWindow, beforeTheFirstFrame));
        Assert.Equal(title.Select(picture => (picture, windowDensity)).Order(), drawn.Order());
    }
}
